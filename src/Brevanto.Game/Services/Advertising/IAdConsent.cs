namespace Brevanto.Game.Services;

public interface IAdConsent
{
    bool CanRequestAds { get; }

    string Status { get; }

    /// <summary>Completes with null, or with an error.</summary>
    void Gather(Action<string?> completed);
}
