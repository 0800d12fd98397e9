namespace Brevanto.Game.Chapters.Cap1Orientation;

/// <summary>Pages 1, 4 and 5: a frame with named targets, and a piece of the same name for each.</summary>
/// <param name="bannerRise">How far the frame moves up to make room for the banner, in world units.</param>
public abstract class FramedPlacementPage(string frameName, int seconds, int lives, float bannerRise) : PlacementPage(seconds, lives)
{
    private readonly SceneObject frame = new(frameName);

    protected abstract IEnumerable<ISceneNode> FrameContent();

    protected sealed override IEnumerable<ISceneNode> Scene() => [frame.Holding(FrameContent())];

    protected override void Start()
    {
        base.Start();
        if (Stage.NeedsBannerRoom)
        {
            frame.WorldPosition += new Vector2(0, bannerRise);
        }
    }

    /// <summary>A shaded tray with the pieces laid out on it.</summary>
    protected SceneObject Tray(Vector2 size, int columns, Vector2 step, IEnumerable<KitButton> tags) => Group(
        "Bandeja",
        Panel(Theme.Shade, 16).Sized(size),
        Grid("Piezas", columns, step, [.. tags.Select(tag => new MoverPieza(tag, this))]).At(0, 2));
}
