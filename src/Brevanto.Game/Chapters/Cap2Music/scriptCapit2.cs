/*
 * Lists the chapter's pages in order, each as a factory, so that listing them builds none of them.
 */
namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>The second chapter, pages 6 to 11: music.</summary>
public sealed class scriptCapit2() : ChapterController(position: 2)
{
    /// <summary>
    /// The fifth entry shares the second's text key, so a change to that text reaches both.
    /// </summary>
    protected override IReadOnlyList<PageEntry> Pages { get; } =
    [
        new(() => new Juego2_1(), "explic_juego2_1"),
        new(() => new Juego2_2(), "explic_juego2_2") { IsMusicPage = true },
        new(() => new Juego2_3(), "explic_juego1_1"),
        new(() => new Juego2_4(), "explic_juego2_4") { IsMusicPage = true },
        new(() => new Juego2_5(), "explic_juego2_2") { IsMusicPage = true },
        new(() => new Juego2_6(), "explic_juego2_6"),
    ];
}
