namespace Brevanto.Game.Chapters.Cap9Memory;

/// <summary>What a square of the light board shows.</summary>
public enum Lamp
{
    Blank,
    Lit,

    /// <summary>The newest square, shown after a wrong tap.</summary>
    Answer,

    /// <summary>The square that was tapped wrongly.</summary>
    Mistake,
}
