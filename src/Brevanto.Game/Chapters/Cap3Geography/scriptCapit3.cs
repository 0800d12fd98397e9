/*
 * Lists the chapter's six pages in order, each as a factory with a text key, so that a page is
 * built only when its factory is called.
 */
using static Brevanto.Game.Chapters.TextHeights;

namespace Brevanto.Game.Chapters.Cap3Geography;

/// <summary>The third chapter, pages 12 to 17: geography.</summary>
public sealed class scriptCapit3() : ChapterController(position: 3)
{
    /// <summary>
    /// Keys may repeat: the first two pages share one, and so do the third and the sixth.
    /// </summary>
    protected override IReadOnlyList<PageEntry> Pages { get; } =
    [
        new(() => new Juego3_1(), "explic_juego3_1") { BannerRoom = (Rise: 10, Scale: 1) },
        new(() => new Juego3_2(), "explic_juego3_1"),
        new(() => new Juego3_3(), "explic_juego1_3"),
        new(() => new Juego3_4(), "explic_juego1_1"),
        new(() => new Juego3_5(), "explic_juego3_5"),
        new(() => new Juego3_6(), "explic_juego1_3"),
    ];

    protected override TextHeights IntroHeights { get; } = new(Free, Free, 620, Free, Free, 500, 365, 500, 700, 630);
}
