/*
 * Receives a banner's events; Banner passes itself to LoadBanner as the listener and shows the
 * view in OnLoaded.
 */
namespace Brevanto.Game.Services;

/// <summary>What can happen to a banner.</summary>
public interface IBannerListener
{
    void OnLoaded(IBannerView view);

    void OnLoadFailed(string error);

    void OnPaid(long value, string currency);

    void OnImpression();

    void OnClicked();

    void OnFullScreenOpened();

    void OnFullScreenClosed();
}
