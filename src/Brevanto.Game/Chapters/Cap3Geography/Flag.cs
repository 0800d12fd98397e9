namespace Brevanto.Game.Chapters.Cap3Geography;

/// <summary>A country's flag, with an edge that sets its white fields off from a card.</summary>
public sealed class Flag : ISceneNode
{
    private readonly Image picture = Picture();

    public Flag(float height) => Owner = Panel(Theme.SoftInk.Lighter(0.35f), radius: 1)
        .Sized((height * 1.5f) + 2, height + 2).Holding(picture.Filling(1, 1)).Owner;

    public SceneObject Owner { get; }

    /// <summary>The number of the flag's picture.</summary>
    public int Key
    {
        get;
        set => (field, picture.Sprite) = (value, SpriteOf(value));
    }

    public static string SpriteOf(int key) => $"Images/Banderas/{key}";
}
