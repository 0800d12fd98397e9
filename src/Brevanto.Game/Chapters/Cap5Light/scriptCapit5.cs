/*
 * Sets out the chapter's pages in playing order, each with the key of its explanation and, where
 * needed, its own text heights and banner room. The only step at run time is FitToScreen, which
 * gives the photoelectric page a further scaling.
 */
using static Brevanto.Game.Chapters.TextHeights;

namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>The sixth chapter, pages 28 to 33: light and colour.</summary>
public sealed class scriptCapit5() : ChapterController(position: 6)
{
    /// <summary>
    /// Each entry holds a factory, so listing the pages builds none of them.
    /// </summary>
    protected override IReadOnlyList<PageEntry> Pages { get; } =
    [
        new(() => new Juego5_1(), "explic_juego3_1"),
        new(() => new Juego5_2(), "explic_juego5_2") { HasOwnSuccessSound = true },
        new(() => new Juego5_3(), "explic_juego5_3"),
        new(() => new Juego5_4(), "explic_juego5_4")
        {
            LongExplanation = new(Free, Free, Free, Free, Free, 700, 500, 780, 1060, 1200),
            BannerRoom = (Rise: 10, Scale: 0.93f),
        },
        new(() => new Juego5_5(), "explic_juego5_5"),
        new(() => new Juego5_6(), "explic_juego5_6")
        {
            LongExplanation = new(1150, 1250, 1250, 1250, 1250, 675, 500, 780, 1200, 1250),
        },
    ];

    protected override TextHeights IntroHeights { get; } = new(Free, Free, Free, Free, Free, 350, 300, 350, 580, 580);

    /// <summary>The photoelectric page's frame is drawn in world units, and narrower screens need it smaller.</summary>
    protected override void FitToScreen(PageGame page)
    {
        base.FitToScreen(page);
        if (page is Juego5_3 { marcoJuego2: var frame })
        {
            // The first bound that holds wins: 4:3 (1.33) gives 1.196, 16:10 gives 1.355, and 16:9
            // (1.78) falls through to FrameScale.
            frame.Scale = new Vector2(Stage.Camera.Aspect switch
            {
                <= 1.5f => 1.196f,
                <= 1.6f => 1.355f,
                <= 1.7f => 1.467f,
                _ => Juego5_3.FrameScale,
            });
        }
    }
}
