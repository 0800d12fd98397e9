/*
 * Offers the riddle as the chapter's one page, refuses pausing for as long as that page reports
 * its instructions to be showing, and hands the end of a page to the eager count.
 */
namespace Brevanto.Game.Chapters.Cap11Finale;

/// <summary>The last chapter, page 56: the riddle of the five houses.</summary>
public sealed class scriptCapit11() : ChapterController(position: 11)
{
    protected override IReadOnlyList<PageEntry> Pages { get; } =
    [
        new(() => new Juego11_1(), "explic_juego11")
        {
            LongExplanation = new(580, 620, 580, 620, 580, 415, 350, 415, 570, 620),
        },
    ];

    protected override bool PageForbidsPausing => Page is Juego11_1 { mostrandoInstrucciones: true };

    protected override void CountPageEnd(bool completado) => CountPageEndEagerly(completado);
}
