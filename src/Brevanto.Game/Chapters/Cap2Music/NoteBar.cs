namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>A note as it is shown: its symbol on the staff, and under that the bar that its key fills.</summary>
public sealed class NoteBar : ISceneNode
{
    public const float Full = 100;

    private const float WidestBar = 320;
    private const float Height = 56;
    private const float Gap = 5;
    private const float MiddleLineY = 75;
    private const float StaffStepHeight = 6;
    private const float HeadAboveMiddle = 18;

    private readonly Box fill;

    public NoteBar(Nota nota)
    {
        Nota = nota;
        var (pitch, size) = (nota.Pitch, new Vector2(Width - Gap, Height));
        var start = (-size.X / 2) + 27;
        var edge = pitch.Fill.Darker(0.25f);

        // Yellow on pale yellow would hardly show how far it has come without an edge of its own.
        fill = new Box { Fill = pitch.Fill, Edge = edge, EdgeWidth = 2, Radius = 9 }.Named("Fill").Hidden();
        Owner = Group(
            "Slider",
            new Box { Fill = pitch.Background, Radius = 10 }.Sized(size),
            fill,
            new Box { Edge = edge, EdgeWidth = 3, Radius = 10 }.Sized(size),
            pitch.Badge(32).At(start, 0),
            Picture($"Images/Musica/{nota.Length.Symbol}").Sized(36, 52)
                .At(start, MiddleLineY + (pitch.StaffStep * StaffStepHeight) - HeadAboveMiddle));
    }

    public SceneObject Owner { get; }

    public Nota Nota { get; }

    public float Width => WidestBar * Nota.Length.Size;

    /// <summary>How far the bar is filled, up to <see cref="Full"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Min(value, Full);
            var room = Width - Gap - 2;
            var filled = room * field / Full;
            fill.Sized(filled, Height - 2).At((filled - room) / 2, 0).Owner.Visible = filled > 0;
        }
    }
}
