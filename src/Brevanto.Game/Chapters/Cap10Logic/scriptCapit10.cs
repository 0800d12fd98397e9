/*
 * Lists the chapter's six pages with their explanations and adapts the shared chapter behaviour to
 * two of them. The overrides for explanation and screen fit let the base act first and then
 * correct its result, while CountPageEnd picks one of two ways to count, never both.
 */
using static Brevanto.Game.Chapters.TextHeights;

namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>The fifth chapter, pages 22 to 27: logic.</summary>
public sealed class scriptCapit10() : ChapterController(position: 5)
{
    /// <summary>
    /// With the pages numbered from 22, this is the third entry, Juego10_3.
    /// </summary>
    private const int RiverPage = 24;

    protected override IReadOnlyList<PageEntry> Pages { get; } =
    [
        new(() => new Juego10_1(), "explic_juego10_1")
        {
            LongExplanation = new(1000, 1160, 1160, 1060, 1060, 790, 575, 680, 1200, 1050),
        },
        new(() => new Juego10_2(), "explic_juego10_2")
        {
            LongExplanation = new(400, 400, 400, 400, 400, 360, Short, 360, 400, 400),
        },
        new(() => new Juego10_3(), "explic_juego10_3"),
        new(() => new Juego10_4(), "explic_juego10_4")
        {
            LongExplanation = new(370, 370, 415, 370, 415, Short, Short, Short, 380, 330),
        },
        new(() => new Juego10_5(), "explic_juego10_5"),
        new(() => new Juego10_6(), "explic_juego10_6"),
    ];

    protected override bool ExitsFromInformation => false;

    protected override void ShowExplanation()
    {
        base.ShowExplanation();
        if (numPagina == RiverPage && Stage.Language is Language.German)
        {
            // Only the German text of the river page gets this size, and CambiarIdioma_ is called
            // after it is set.
            txtInfoJuego.sizeNormal = 45;
            txtInfoJuego.CambiarIdioma_();
        }
    }

    protected override void FitToScreen(PageGame page)
    {
        base.FitToScreen(page);
        // The shift is relative to the position that the base call leaves; an aspect of exactly
        // 1.5 gets none.
        if (page is Juego10_6 && Stage.Camera.Aspect < 1.5f)
        {
            page.Board.Position -= new Vector2(0, 15);
        }
    }

    // The river is a long page, so an interstitial is got ready on the way to it and after each failure on it.
    protected override void CountPageEnd(bool completado)
    {
        if (numPagina == RiverPage)
        {
            CountPageEndEagerly(completado);
        }
        else
        {
            base.CountPageEnd(completado);
        }
    }
}
