namespace Brevanto.Game.Chapters.Cap9Memory;

/// <summary>The tenth chapter, pages 51 to 55: memory.</summary>
public sealed class scriptCapit9() : ChapterController(position: 10)
{
    protected override IReadOnlyList<PageEntry> Pages { get; } =
    [
        new(() => new Juego9_1(), "explic_juego9_1"),
        new(() => new Juego9_2(), "explic_juego9_2"),
        new(() => new Juego9_3(), "explic_juego9_3") { IsMusicPage = true },
        new(() => new Juego9_4(), "explic_juego9_4"),
        new(() => new Juego9_5(), "explic_juego9_5"),
    ];

    // A pause would be free time for learning the number.
    protected override bool PageForbidsPausing => Page is Juego9_2 { juegoEmpezado: true };
}
