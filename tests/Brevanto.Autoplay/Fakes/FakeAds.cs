/*
 * Plays both the ad network and its consent form, letting Behaviour decide through Answer whether
 * a callback reports success, reports failure, never comes or gives way to an exception. The ads
 * it hands out record their shows and destroys in the same Calls list as the network.
 */
using Brevanto.Game.Services;

namespace Brevanto.Autoplay.Fakes;

/// <summary>A network that draws nothing.</summary>
public sealed class FakeAds : FakeService, IAdNetwork, IAdConsent
{
    public List<AdRequest> Requests { get; } = [];

    public IAdConsent Consent => this;

    public bool CanRequestAds => true;

    public string Status => "Obtained";

    public void Gather(Action<string?> completed) => Answer("consent", () => completed(null), () => completed("no form"));

    public void Configure(IReadOnlyList<string> testDevices) => Calls.Add("configure");

    public void Initialize(Action<IReadOnlyDictionary<string, string>?> completed) =>
        Answer("initialize", () => completed(new Dictionary<string, string>()), () => completed(null));

    public void LoadInterstitial(AdRequest request, Action<IInterstitial?, string?> completed)
    {
        // Kept before the answer, so requests that fail, hang or throw are listed too.
        Requests.Add(request);
        Answer("load interstitial", () => completed(new Ad(this, "interstitial"), null), () => completed(null, "no fill"));
    }

    public IBannerView LoadBanner(AdRequest request, IBannerListener listener)
    {
        Requests.Add(request);
        var banner = new Ad(this, "banner");
        // The listener is called before this method returns, so it hears of the banner before the
        // caller holds it.
        Answer("load banner", () => listener.OnLoaded(banner), () => listener.OnLoadFailed("no fill"));
        return banner;
    }

    private sealed class Ad(FakeAds network, string kind) : IInterstitial, IBannerView
    {
        public string ResponseInfo => kind;

        public bool CanShow { get; private set; } = true;

        /// <summary>
        /// CanShow drops only under Works; under Fails or Hangs the call is recorded and the ad
        /// stays showable.
        /// </summary>
        public void Show() => network.Answer($"show {kind}", () => CanShow = false);

        public void Destroy() => network.Answer($"destroy {kind}");
    }
}
