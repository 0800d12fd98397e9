namespace Brevanto.Game.Pages;

/// <summary>A place that a drag piece can be dropped on: its object's rectangle.</summary>
public sealed class DropTarget : Component
{
    private const string EmptyMarker = "Images/posicion";
    private const string FilledMarker = "Images/posicion_verde";

    private readonly BoxTrigger trigger = new();
    private Image? marker;

    /// <param name="key">What tells the page which piece belongs here.</param>
    public DropTarget(string name, int key = 0)
    {
        Key = key;
        Owner.Named(name).Tagged("posicion").With(trigger);
    }

    public int Key { get; }

    /// <summary>A closed target takes no drop: a piece over it is over nothing.</summary>
    public bool IsOpen { get => trigger.Enabled; set => trigger.Enabled = value; }

    /// <summary>For a target that does not fill its rectangle: whether it covers a point, given in its own units.</summary>
    public Func<Vector2, bool>? Covers { get; init; }

    /// <summary>A target that shows as a round marker.</summary>
    public static DropTarget Marker(string name, int key = 0, float size = 30)
    {
        var target = new DropTarget(name, key) { marker = Picture(EmptyMarker) };
        return target.Sized(size).Holding(target.marker.Filling());
    }

    /// <summary>Puts a round marker on a target that is larger than it, or beside it.</summary>
    public DropTarget WithMarker(float size, Vector2 at = default) => this.Holding((marker = Picture(EmptyMarker)).Sized(size).At(at));

    /// <summary>A rectangle takes every piece that touches it, any other shape only one that is let go right over it.</summary>
    public bool Takes(Vector2 pointer) => Covers?.Invoke(Owner.WorldToLocal(pointer)) ?? true;

    /// <summary>Turns the marker green and ticks it, or empties it again.</summary>
    public void ShowFilled(bool filled) => marker?.Sprite = filled ? FilledMarker : EmptyMarker;
}
