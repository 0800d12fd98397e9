/*
 * Describes one chapter as data for its ChapterController base: the pages in order, each with the
 * key of its explanation, and the heights of the introduction's texts.
 */
using static Brevanto.Game.Chapters.TextHeights;

namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>The ninth chapter, pages 45 to 50: space.</summary>
public sealed class scriptCapit8() : ChapterController(position: 9)
{
    /// <summary>
    /// Each entry holds a factory, not a page, so building this list creates no game. The order
    /// here is the order of the pages.
    /// </summary>
    protected override IReadOnlyList<PageEntry> Pages { get; } =
    [
        new(() => new Juego8_1(), "explic_juego1_1"),
        new(() => new Juego8_2(), "explic_juego6_2"),
        new(() => new Juego8_3(), "explic_juego1_1") { BannerRoom = (Rise: 10, Scale: 0.94f) },
        new(() => new Juego8_4(), "explic_juego3_1") { BannerRoom = (Rise: 25, Scale: 1) },
        new(() => new Juego8_5(), "explic_juego8_5")
        {
            LongExplanation = new(650, 720, 720, 720, 720, 400, 350, 530, 770, 690),
        },
        new(() => new Juego8_6(), "explic_juego8_6") { HasOwnSuccessSound = true },
    ];

    protected override TextHeights IntroHeights { get; } = new(600, Free, 600, 600, 600, 450, 380, 450, Free, Free);

    protected override bool ExitsFromInformation => false;
}
