/*
 * Lists the chapter's pages in order, each with a function that makes it, the key of its
 * explanation and, for most, the heights of its long text. FitToScreen and BeforePassedPageGoes
 * add what single pages need on top of the common chapter behaviour.
 */
using static Brevanto.Game.Chapters.TextHeights;

namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>The seventh chapter, pages 34 to 38: relativity, gravity and fission.</summary>
public sealed class scriptCapit6() : ChapterController(position: 7)
{
    protected override IReadOnlyList<PageEntry> Pages { get; } =
    [
        new(() => new Juego6_1(), "explic_juego6_1")
        {
            // The heights go by position, so their order must be kept.
            LongExplanation = new(Free, Free, Free, Free, Free, 520, 425, 620, Free, 720),
        },
        new(() => new Juego6_2(), "explic_juego6_2"),
        new(() => new Juego6_3(), "explic_juego6_3")
        {
            LongExplanation = new(950, 950, 950, 950, 950, 640, 540, 700, 950, 890),
        },
        new(() => new Juego6_4(), "explic_juego6_4")
        {
            LongExplanation = new(400, 400, 400, 400, 400, 350, Short, Short, 460, 400),
        },
        new(() => new Juego6_5(), "explic_juego6_5")
        {
            LongExplanation = new(1000, 1000, 1000, 1000, 1000, 650, 475, 700, 1000, 1000),
        },
    ];

    /// <summary>The fission page's frame shrinks on narrower screens, its nuclei with it.</summary>
    protected override void FitToScreen(PageGame page)
    {
        base.FitToScreen(page);
        var aspect = Stage.Camera.Aspect;
        if (page is Juego6_5 && aspect <= 1.7f && page.Owner.Find("marcoJuego") is { } frame)
        {
            // The narrowest limit is tested first: 4:3 (1.33) gives 0.75, while 16:9 (1.78) never
            // gets here and keeps its scale.
            frame.Scale = new Vector2(aspect <= 1.5f ? 0.75f : aspect <= 1.6f ? 0.85f : 0.92f);
        }
    }

    protected override void BeforePassedPageGoes(PageGame page)
    {
        if (page is Juego6_4 pegBoard)
        {
            // A win has already hidden the count, but restarPelotas leaves it showing after a
            // loss.
            pegBoard.mostrarTxtPelotasRestantes(false);
        }
    }

    protected override TextHeights IntroHeights { get; } = new(Free, Free, 1750, Free, Free, 1320, 900, 1200, Free, 1550);
}
