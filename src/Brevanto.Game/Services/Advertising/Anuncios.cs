/*
 * Runs the interstitial side of advertising, from consent to display. Start configures the
 * network, tries to initialise it with whatever consent is already held, then gathers consent and
 * tries again; isInitialized keeps the two attempts from overlapping. RequestInterstitial drops
 * the held advertisement and loads another, which InterstitialLoaded stores for
 * mostrarIntersticial. Calls to the network go through TryService, so a failure there is logged
 * and play goes on.
 */
namespace Brevanto.Game.Services;

/// <summary>Gathers consent, initialises the advertising network once, and loads and shows the interstitials.</summary>
public sealed class Anuncios : Component
{
    /// <summary>
    /// Names the service in logged failures; Banner uses it too.
    /// </summary>
    internal const string Service = "Advertising";

    private IInterstitial? interstitial;

    // Null until the initialisation begins and again after it has failed; false while it is under way.
    private bool? isInitialized;

    /// <summary>An interstitial has loaded and has not been shown yet.</summary>
    public bool anuncioCargado { get; private set; }

    private IAdNetwork Network => Stage.Platform.Ads;

    public void RequestInterstitial() => Stage.TryService(Service, () =>
    {
        var (old, unit) = (interstitial, Stage.Platform.Settings.InterstitialUnit);
        // Cleared before Destroy, so that an exception there leaves no reference to a discarded
        // advertisement.
        interstitial = null;
        old?.Destroy();
        Stage.Trace($"*** adUnitIdInterstitial **** {unit}");
        Network.LoadInterstitial(new AdRequest(unit, Stage.Saved.PersonalizedAds), InterstitialLoaded);
    });

    public void mostrarIntersticial() => Stage.TryService(Service, () =>
    {
        Stage.Trace("Mostrar Instersicial");
        // The pattern also fails on null, so this covers both nothing loaded and an advertisement
        // that can't be shown now.
        if (interstitial is not { CanShow: true })
        {
            Stage.Log.LogError("Interstitial ad is not ready yet.");
            return;
        }

        Stage.Trace("Insterstitial cargado y se tiene k mostrar");
        // Lowered before Show, so it stays down even if Show throws. The object itself is kept
        // until the next request destroys it.
        anuncioCargado = false;
        interstitial.Show();
    });

    protected override void Start() => Stage.TryService(Service, () =>
    {
        Stage.Trace($"{nameof(Anuncios)} starts");
        Network.Configure(Stage.Platform.Settings.TestDevices);
        InitializeAnunciosIfAllowed();
        InitializeAnunciosConsent();
    });

    private void InitializeAnunciosConsent()
    {
        Stage.Log.LogInformation("Gathering consent for advertising.");
        // The answer may come in a later frame, outside Start's TryService, so the callback needs
        // its own.
        Network.Consent.Gather(error => Stage.TryService(Service, () =>
        {
            if (error is null)
            {
                Stage.Log.LogInformation("Consent updated: {Status}", Network.Consent.Status);
            }
            else
            {
                Stage.Log.LogError("Failed to gather consent with error: {Error}", error);
            }

            // Tried after an error as well, because CanRequestAds alone decides whether
            // initialisation may go ahead.
            InitializeAnunciosIfAllowed();
        }));
    }

    private void InitializeAnunciosIfAllowed()
    {
        // Both false and true stop a second start; only null lets one through.
        if (isInitialized is not null || !Network.Consent.CanRequestAds)
        {
            return;
        }

        // Set before the call because the network may answer at once; set afterwards, it would
        // overwrite the result from Initialized.
        isInitialized = false;
        Stage.Log.LogInformation("Advertising is initialising.");
        if (!Stage.TryService(Service, () => Network.Initialize(Initialized)))
        {
            isInitialized = null;
        }
    }

    private void Initialized(IReadOnlyDictionary<string, string>? adapters)
    {
        // Back to null on failure, so that a later attempt is let through.
        isInitialized = adapters is null ? null : true;
        if (adapters is null)
        {
            Stage.Log.LogError("Advertising failed to initialise.");
            return;
        }

        foreach (var (name, state) in adapters)
        {
            Stage.Log.LogInformation("Adapter {Name} is {State}", name, state);
        }

        Stage.Log.LogInformation("Advertising is initialised.");
    }

    private void InterstitialLoaded(IInterstitial? loaded, string? error)
    {
        // Either sign of failure is enough, and the fields are then left as they were.
        if (loaded is null || error is not null)
        {
            Stage.Log.LogError("interstitial ad failed to load an ad with error : {Error}", error);
            return;
        }

        Stage.Log.LogInformation("Interstitial ad loaded with response : {Response}", loaded.ResponseInfo);
        (interstitial, anuncioCargado) = (loaded, true);
    }
}
