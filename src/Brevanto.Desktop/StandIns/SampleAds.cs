/*
 * Imitates an advertising network inside the game's own scene. Gather waits for the terms to be
 * accepted, Initialize opens the way for loading, and each load request is checked by Refusal
 * before an advertisement is offered. Loading only creates an object; its Show method builds the
 * overlay on the stage. All callbacks except Gather's, the click and the impression run before the
 * method that takes them returns.
 */
using Brevanto.Engine.Drawing;
using Brevanto.Engine.UI;
using Brevanto.Game.Core;
using Brevanto.Game.Kit;
using Brevanto.Game.Services;
using static Brevanto.Game.Kit.Widgets;

namespace Brevanto.Desktop.StandIns;

/// <summary>
/// Stands in for an advertising network, without any network. It fills the two sample units with pictures of its own,
/// marked as samples, and nothing else. Its consent is the player's acceptance of the privacy terms.
/// </summary>
public sealed class SampleAds : Component, IAdNetwork, IAdConsent
{
    public const string BannerUnit = "sample-banner";
    public const string InterstitialUnit = "sample-interstitial";

    private bool isInitialized;

    public IAdConsent Consent => this;

    public bool CanRequestAds => Stage.Saved.AceptadoTerminos;

    public string Status => CanRequestAds ? "Obtained" : "Required";

    public void Gather(Action<string?> completed)
    {
        // Checks once a frame until the terms are accepted, so completed may come much later, or
        // not at all if they never are. It reports no error.
        StartRoutine(AwaitTerms());

        IEnumerable<Wait> AwaitTerms()
        {
            while (!CanRequestAds)
            {
                yield return Wait.Frame;
            }

            completed(null);
        }
    }

    public void Configure(IReadOnlyList<string> testDevices)
    {
        // Here every device is a test device.
    }

    public void Initialize(Action<IReadOnlyDictionary<string, string>?> completed)
    {
        // Set before the callback, so that the callback can already request advertisements.
        isInitialized = true;
        completed(new Dictionary<string, string> { ["Samples"] = "Ready" });
    }

    public void LoadInterstitial(AdRequest request, Action<IInterstitial?, string?> completed)
    {
        var refusal = Refusal(request, InterstitialUnit);
        // One of the two arguments is null: either an interstitial arrives or the reason why not.
        completed(refusal is null ? new SampleInterstitial(Stage) : null, refusal);
    }

    public IBannerView LoadBanner(AdRequest request, IBannerListener listener)
    {
        // The listener hears the outcome before the caller receives the view, and a view is
        // returned even after a refusal.
        var view = new SampleBanner(Stage, listener);
        if (Refusal(request, BannerUnit) is { } refusal)
        {
            listener.OnLoadFailed(refusal);
        }
        else
        {
            listener.OnLoaded(view);
        }

        return view;
    }

    /// <summary>
    /// Missing initialisation or consent is reported before a wrong unit. Asking LoadInterstitial
    /// for the banner unit, with both in place, gives "no fill".
    /// </summary>
    private string? Refusal(AdRequest request, string filledUnit) =>
        !isInitialized || !CanRequestAds ? "not initialised" : request.Unit != filledUnit ? "no fill" : null;

    private sealed class SampleBanner(Stage stage, IBannerListener listener) : IBannerView
    {
        private static readonly Vector2 StandardSize = new(320, 50);

        private SceneObject? shown;

        public string ResponseInfo => "sample";

        public void Show()
        {
            var banner = new Box { Fill = Color.White, Edge = Theme.SoftInk, Dash = 5, Radius = 4 }.Sized(StandardSize)
                .With(new Button { Clicked = listener.OnClicked })
                .Holding(Caption("anuncio_de_muestra", Theme.SmallText).Filling(10, 4));
            shown = ScreenCanvas.Overlay(stage, "SampleBanner", Layers.Rail, banner);
            // The offset needs the overlay's height, so it is set after the overlay exists. An
            // overlay 90 high gives (50 - 90) / 2 = -20.
            banner.At(0, (StandardSize.Y - shown.Size.Y) / 2);
            listener.OnImpression();
        }

        /// <summary>
        /// Does nothing for a banner that was loaded but not shown.
        /// </summary>
        public void Destroy() => shown?.Destroy();
    }

    private sealed class SampleInterstitial(Stage stage) : IInterstitial
    {
        private SceneObject? shown;

        public string ResponseInfo => "sample";

        /// <summary>
        /// Close leaves the field set, so an interstitial can be shown once and the next one has to
        /// be loaded anew.
        /// </summary>
        public bool CanShow => shown is null;

        public void Show()
        {
            shown = ScreenCanvas.Overlay(
                stage,
                "SampleInterstitial",
                Layers.Advertising,
                Panel(Theme.Night, 0).Sized(Notebook.WholeScreen).With(new PointerTarget()),
                new Box { Edge = Color.White, Dash = 8, EdgeWidth = 2, Radius = 12 }.Sized(760, 340).At(0, 50).Holding(
                    Caption("anuncio_de_muestra", Theme.TitleText).Heavy().Colored(Color.White).Sized(680, 110).At(0, 60),
                    Caption("anuncio_de_muestra_nota").Colored(Color.White).Sized(680, 110).At(0, -60)),
                FilledButton("BtnCerrarAnuncio", Close).WithCaption("cerrar").At(0, -200));

            // Leaving a chapter shows an interstitial and changes the scene under it.
            shown.Persistent = true;
            // The stage's time stands still until Close, the button's action, starts it again.
            stage.Time.IsStopped = true;
        }

        public void Destroy()
        {
            // One that is on screen stays until the player closes it, and there is nothing else to free.
        }

        private void Close()
        {
            shown?.Destroy();
            stage.Time.IsStopped = false;
        }
    }
}
