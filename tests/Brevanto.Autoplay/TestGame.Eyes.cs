namespace Brevanto.Autoplay;

/// <summary>This part is what the player sees.</summary>
public sealed partial class TestGame
{
    public bool HasPassed => Shows("PantallaCompletado") || Shows("PantCapitComplet");

    public bool HasFailed => Shows("PantallaIncorrecto") && !Find("Game").Interactable;

    public bool HasResult => HasPassed || HasFailed;

    /// <summary>The active object of that name, a shown one before a hidden one. "A/B" is the B somewhere below A.</summary>
    public SceneObject? TryFind(string path) => path.Split('/').Aggregate(
        (SceneObject?)Stage.Root,
        (parent, name) => parent?.ActiveDescendants().Where(found => found.Name == name).MaxBy(found => found.IsShown));

    public SceneObject Find(string path) => TryFind(path) ?? throw Failure($"There is no \"{path}\"");

    public bool Shows(string path) => TryFind(path) is { IsShown: true };

    /// <summary>Waits briefly for something to appear, and fails if it does not.</summary>
    public void ShouldShow(string path, double withinSeconds = 2) => WaitUntil(() => Shows(path), $"\"{path}\" to show", withinSeconds);

    /// <summary>The first text on or below the object.</summary>
    public string TextOf(string path) => Find(path).Text;

    /// <summary>The first picture on or below the object.</summary>
    public string SpriteOf(string path) => Find(path).Sprite;

    /// <summary>A text table in the game's language: what a player who knows the answers knows.</summary>
    public Texts Table(string path, string recordName = "language") => TextTable.Load(Stage.Assets, path, recordName)[Stage.Language];

    public void SaveScreenshot(string file)
    {
        using var bitmap = new Bitmap((int)Stage.Camera.WindowSize.X, (int)Stage.Camera.WindowSize.Y);
        using var renderer = new Renderer(Stage, Game.Kit.Theme.Desk);
        renderer.Draw(bitmap.Pixels, bitmap.RowBytes);
        bitmap.SavePng(file);
    }
}
