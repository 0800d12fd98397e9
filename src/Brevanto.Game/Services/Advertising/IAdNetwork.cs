namespace Brevanto.Game.Services;

/// <summary>An advertising network. It calls back on the game's own thread, at once or in a later frame.</summary>
public interface IAdNetwork
{
    IAdConsent Consent { get; }

    void Configure(IReadOnlyList<string> testDevices);

    /// <summary>Completes with the state of each adapter by its name, or with null if it failed.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, string>?> completed);

    /// <summary>Completes with the interstitial, or with null and the error.</summary>
    void LoadInterstitial(AdRequest request, Action<IInterstitial?, string?> completed);

    /// <summary>Starts to load a banner of the standard size for the bottom of the screen.</summary>
    IBannerView LoadBanner(AdRequest request, IBannerListener listener);
}
