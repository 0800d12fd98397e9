namespace Brevanto.Game.Chapters;

/// <summary>A chapter's place in the book.</summary>
/// <param name="Position">Its place in the order of play, from 1.</param>
/// <param name="Class">The number in its class names and text keys, which from the fifth chapter on is not its position.</param>
public sealed record Chapter(int Position, int Class, int pagInicial, int numPaginas, Func<ChapterController> CreateController)
{
    public const int PagesInBook = 56;

    public static IReadOnlyList<Chapter> All { get; } =
    [
        new(1, 1, 1, 5, () => new Cap1Orientation.scriptCapit1()),
        new(2, 2, 6, 6, () => new Cap2Music.scriptCapit2()),
        new(3, 3, 12, 6, () => new Cap3Geography.scriptCapit3()),
        new(4, 4, 18, 4, () => new Cap4Inventions.scriptCapit4()),
        new(5, 10, 22, 6, () => new Cap10Logic.scriptCapit10()),
        new(6, 5, 28, 6, () => new Cap5Light.scriptCapit5()),
        new(7, 6, 34, 5, () => new Cap6Relativity.scriptCapit6()),
        new(8, 7, 39, 6, () => new Cap7Arithmetic.scriptCapit7()),
        new(9, 8, 45, 6, () => new Cap8Space.scriptCapit8()),
        new(10, 9, 51, 5, () => new Cap9Memory.scriptCapit9()),
        new(11, 11, 56, 1, () => new Cap11Finale.scriptCapit11()),
    ];

    public int LastPage => pagInicial + numPaginas - 1;

    public bool IsFinale => LastPage == PagesInBook;

    public int BuildIndex => Position + 2;

    public string SceneName => $"Capitulo{Position}";

    public string TitleKey => $"capitulo{Position}";

    public string Emblem => $"Images/Emblemas/{Position}";

    public Color Accent => Theme.Accents[Position - 1];

    public static Chapter At(int position) => All[position - 1];

    public static Chapter OfPage(int page) => All.First(chapter => chapter.Contains(page));

    public bool Contains(int page) => page >= pagInicial && page <= LastPage;

    /// <summary>A page's number within the chapter, from 1.</summary>
    public int NumberOf(int page) => page - pagInicial + 1;

    public string PageTitleKey(int page) => $"titPag{Class}_{NumberOf(page)}";
}
