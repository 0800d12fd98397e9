namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>A tile of the sliding puzzle, or the hole, named after the cell that is its home.</summary>
public sealed class CuadradoPuzle(int posInicial) : Component
{
    /// <summary>The tile's home cell.</summary>
    public int posInicial { get; } = posInicial;

    /// <summary>The cell the tile stands in.</summary>
    public int posActual { get; set; } = posInicial;

    public bool IsHome => posActual == posInicial;

    public static string NameOf(int cell) => $"{cell / TilePuzzle.Side}{cell % TilePuzzle.Side}";
}
