/*
 * Pairs the chapter's four pages, in order, with their text keys; the lambdas put off building a
 * page until it is called for.
 */
namespace Brevanto.Game.Chapters.Cap4Inventions;

/// <summary>The fourth chapter, pages 18 to 21: inventions.</summary>
public sealed class scriptCapit4() : ChapterController(position: 4)
{
    protected override IReadOnlyList<PageEntry> Pages { get; } =
    [
        new(() => new Juego4_1(), "explic_juego3_1"),
        new(() => new Juego4_2(), "explic_juego4_2"),
        new(() => new Juego4_3(), "explic_juego2_1"),
        new(() => new Juego4_4(), "explic_juego2_6"),
    ];
}
