/*
 * Keeps at most one banner for its scene and listens to that banner's events. RequestBanner
 * destroys the previous view and starts a new load, OnLoaded shows the view, and OnDestroy removes
 * it with the component. The remaining events are only logged.
 */
namespace Brevanto.Game.Services;

/// <summary>A chapter scene's banner, in the strip under the paper. It shows once it has loaded and goes with the scene.</summary>
public sealed class Banner : Component, IBannerListener
{
    private IBannerView? bannerView;

    public void RequestBanner()
    {
        var unit = Stage.Platform.Settings.BannerUnit;
        Stage.Trace($"*** adUnitIdBanner **** {unit}");
        destruirBanner();
        // If the load throws, bannerView stays null, as destruirBanner has just left it.
        Stage.TryService(Anuncios.Service, () => bannerView = Stage.Platform.Ads.LoadBanner(new AdRequest(unit, Stage.Saved.PersonalizedAds), this));
    }

    public void destruirBanner()
    {
        Stage.TryService(Anuncios.Service, () => bannerView?.Destroy());
        // Outside the guarded call, so the reference goes even if Destroy throws; a repeated call
        // then does nothing.
        bannerView = null;
    }

    /// <summary>
    /// Uses the view it is handed, since the network may call back before LoadBanner has returned
    /// and bannerView is set.
    /// </summary>
    public void OnLoaded(IBannerView view) => Stage.TryService(Anuncios.Service, () =>
    {
        Stage.Log.LogInformation("Banner view loaded an ad with response : {Response}", view.ResponseInfo);
        view.Show();
    });

    public void OnLoadFailed(string error) => Stage.Log.LogError("Banner view failed to load an ad with error : {Error}", error);

    public void OnPaid(long value, string currency) => Stage.Log.LogInformation("Banner view paid {Value} {Currency}.", value, currency);

    public void OnImpression() => Stage.Log.LogInformation("Banner view recorded an impression.");

    public void OnClicked() => Stage.Log.LogInformation("Banner view was clicked.");

    public void OnFullScreenOpened() => Stage.Log.LogInformation("Banner view full screen content opened.");

    public void OnFullScreenClosed() => Stage.Log.LogInformation("Banner view full screen content closed.");

    protected override void OnDestroy() => destruirBanner();
}
