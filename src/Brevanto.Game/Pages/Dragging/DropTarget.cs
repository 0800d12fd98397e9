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

    /// <summary>A target that shows as a round marker.</summary>
    public static DropTarget Marker(string name, int key = 0, float size = 30)
    {
        var target = new DropTarget(name, key) { marker = Picture(EmptyMarker) };
        return target.Sized(size).Holding(target.marker.Filling());
    }

    /// <summary>Turns the marker green and ticks it, or empties it again.</summary>
    public void ShowFilled(bool filled) => marker?.Sprite = filled ? FilledMarker : EmptyMarker;
}
