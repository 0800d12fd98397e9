/*
 * Lists the chapter's five pages in order, each as a factory with its explanation key. The three
 * pages with dragged pieces share one key, and page objects are named by number.
 */
namespace Brevanto.Game.Chapters.Cap1Orientation;

/// <summary>The first chapter, pages 1 to 5: orientation.</summary>
public sealed class scriptCapit1() : ChapterController(position: 1)
{
    protected override IReadOnlyList<PageEntry> Pages { get; } =
    [
        new(() => new Juego1_1(), "explic_juego1_1"),
        new(() => new Juego1_2(), "explic_juego1_2"),
        new(() => new Juego1_3(), "explic_juego1_3"),
        new(() => new Juego1_4(), "explic_juego1_1"),
        new(() => new Juego1_5(), "explic_juego1_1"),
    ];

    protected override string PageObjectName(int number) => $"Juego{number}";
}
