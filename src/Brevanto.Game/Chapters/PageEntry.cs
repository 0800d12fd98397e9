namespace Brevanto.Game.Chapters;

/// <summary>One row of a chapter's table: a page game and what its controller does differently for it.</summary>
/// <param name="ExplanationKey">The text of the information screen. Pages of one kind share it.</param>
public sealed record PageEntry(Func<PageGame> Create, string ExplanationKey)
{
    /// <summary>The background music stops while the page runs.</summary>
    public bool IsMusicPage { get; init; }

    /// <summary>The page has a fanfare of its own, so the completed screen adds none.</summary>
    public bool HasOwnSuccessSound { get; init; }

    /// <summary>Set for an explanation so long that it goes into the scrolling container.</summary>
    public TextHeights? LongExplanation { get; init; }

    /// <summary>How far the board moves up, and how it is scaled, on a screen that needs room for the banner.</summary>
    public (float Rise, float Scale) BannerRoom { get; init; } = (0, 1);
}
