namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>A planet as page 45 draws it, around the middle of the sky.</summary>
/// <param name="NameOffset">How far above its slot its name comes to rest, in world units; below it if negative.</param>
internal sealed record Planet(string Sprite, Vector2 At, float Radius, float NameOffset)
{
    /// <summary>From the Sun outwards. They stand high and low by turns, which leaves room for the names.</summary>
    public static IReadOnlyList<Planet> All { get; } =
    [
        new("mercurio", new(-326, -44), 17, -85),
        new("venus", new(-266, 50), 29, 100),
        new("tierra", new(-190, -40), 32, -115),
        new("marte", new(-126, 54), 23, 100),
        new("jupiter", new(-22, -26), 62, -115),
        new("saturno", new(118, 48), 48, 100),
        new("urano", new(230, -50), 38, -85),
        new("neptuno", new(318, 52), 36, 100),
        new("pluton", new(392, -44), 15, -85),
    ];
}
