namespace Brevanto.Game.Chapters;

/// <summary>The height of a long text's container in each language, in language order.</summary>
public sealed class TextHeights(params int[] heights)
{
    /// <summary>The container has all the room that the text wants.</summary>
    public const int Free = 0;

    /// <summary>In this language the explanation is short enough for the container that does not scroll.</summary>
    public const int Short = -1;

    public int? this[Language language] => heights[(int)language] is > 0 and var height ? height : null;

    public bool Scrolls(Language language) => heights[(int)language] != Short;
}
