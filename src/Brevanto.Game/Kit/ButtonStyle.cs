namespace Brevanto.Game.Kit;

public enum ButtonStyle
{
    /// <summary>A white card: answers, keys and every lesser choice.</summary>
    Card,

    /// <summary>A pill in the accent colour: the way on.</summary>
    Filled,

    /// <summary>A pale glyph on the desk.</summary>
    Rail,
}
