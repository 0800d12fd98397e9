/*
 * Lists the six pages of the arithmetic chapter, each with the key of its explanation and, where
 * needed, its own text heights and banner room. ChapterController receives the list through Pages,
 * and the chapter's only other change is the size of the intro text in Russian.
 */
using static Brevanto.Game.Chapters.TextHeights;

namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>The eighth chapter, pages 39 to 44: arithmetic.</summary>
public sealed class scriptCapit7() : ChapterController(position: 8)
{
    /// <summary>
    /// Each page is given as a function, so it is built when the entry is called on and not when
    /// the chapter is.
    /// </summary>
    protected override IReadOnlyList<PageEntry> Pages { get; } =
    [
        new(() => new Juego7_1(), "explic_juego7_1") { BannerRoom = (Rise: 20, Scale: 1) },
        new(() => new Juego7_2(), "explic_juego7_2")
        {
            LongExplanation = new(430, 480, 480, 430, 480, 350, Short, 330, 480, 480),
            BannerRoom = (Rise: 25, Scale: 1),
        },
        new(() => new Juego7_3(), "explic_juego7_3")
        {
            LongExplanation = new(550, 600, 550, 600, 550, 420, 300, 380, 600, 600),
        },
        new(() => new Juego7_4(), "explic_juego7_4")
        {
            LongExplanation = new(400, 500, 500, 450, 450, 330, Short, 330, 500, 500),
            BannerRoom = (Rise: 25, Scale: 1),
        },
        new(() => new Juego7_5(), "explic_juego7_5")
        {
            LongExplanation = new(460, 460, 460, 460, 460, 380, Short, 380, 460, 460),
            BannerRoom = (Rise: 25, Scale: 1),
        },
        new(() => new Juego7_6(), "explic_juego7_6")
        {
            LongExplanation = new(700, 730, 760, 700, 700, 550, 500, 550, 760, 730),
        },
    ];

    protected override void ShowIntro()
    {
        // The base intro runs first; languages other than Russian keep the text size it leaves.
        base.ShowIntro();
        if (Stage.Language is Language.Russian)
        {
            IntroProse.sizeChinos = 34;
        }
    }
}
