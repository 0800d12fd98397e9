namespace Brevanto.Game.Kit;

/// <summary>The canvas of every scene: a notebook on a desk, with the rail to its left, fitted to the screen.</summary>
public sealed class Notebook : Component
{
    /// <summary>The x of everything on the rail, in canvas units.</summary>
    public const float RailX = -492;

    private const float SpineWidth = 14;
    private const float CornerRadius = 18;
    private const float RailTop = 260;
    private const float RailStep = 58;

    public Notebook(Color accent)
    {
        (Accent, ReadableAccent) = (accent, Theme.Readable(accent));
        ImgFondo = Group(
                "ImgFondo",
                new Box { Fill = Theme.Desk.Lighter(0.06f), FillBottom = Theme.Desk.Darker(0.25f) }.Filling(),
                Panel(Color.Black.WithAlpha(0.25f), CornerRadius).Sized(Outline).At(PaperCenter + new Vector2(-3, -9)),
                Panel(Theme.CardEdge.Lighter(0.25f), CornerRadius).Sized(Outline).At(PaperCenter + new Vector2(-1, -4)),
                Sheet(accent).At(PaperCenter))
            .Sized(1400, 620).OnLayer(Layers.Backdrop);
        Owner.Named("Canvas").With(new ScreenCanvas()).Holding(ImgFondo);
    }

    /// <summary>The paper without its spine: the room that a page or a screen has.</summary>
    public static Vector2 PaperSize => new(950, 532);

    public static Vector2 PaperCenter => new(38, 24);

    /// <summary>A size that covers the screen at every aspect ratio.</summary>
    public static Vector2 WholeScreen => new(1600, 900);

    public Color Accent { get; }

    /// <summary>The accent where it is text or carries text.</summary>
    public Color ReadableAccent { get; }

    /// <summary>The desk and the paper.</summary>
    public SceneObject ImgFondo { get; }

    private static Vector2 Outline => PaperSize + new Vector2(SpineWidth, 0);

    /// <summary>A blank sheet with its spine, around the paper's centre.</summary>
    public static SceneObject Sheet(Color accent)
    {
        var spineX = -(PaperSize.X + SpineWidth) / 2;
        return Group(
            "Hoja",
            Panel(Theme.Paper, CornerRadius).Sized(Outline).At(-SpineWidth / 2, 0),
            Group("Lomo", Panel(accent, CornerRadius).Sized(Outline).At(PaperSize.X / 2, 0)).Sized(SpineWidth, Outline.Y).At(spineX, 0).Clipping());
    }

    /// <summary>A group whose origin is the middle of the paper.</summary>
    public static SceneObject OnPaper(string name, params IEnumerable<ISceneNode> children) =>
        Group(name, children).Sized(PaperSize).At(PaperCenter);

    /// <summary>Lines buttons up down the rail.</summary>
    public static SceneObject Rail(params KitButton[] buttons) =>
        Group("Rail", buttons.Select((button, slot) => button.At(RailX, RailTop - (slot * RailStep)))).OnLayer(Layers.Rail);

    protected override void Start()
    {
        // Up to a ratio of 1.5 the taller canvas needs all of these 800 units; beyond it, the screen cuts them off.
        ImgFondo.Size = ImgFondo.Size with { Y = Stage.Camera.Aspect < 1.5f ? 800 : Math.Max(ImgFondo.Size.Y, Owner.Size.Y) };
    }
}
