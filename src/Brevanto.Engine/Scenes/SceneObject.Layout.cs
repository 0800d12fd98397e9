namespace Brevanto.Engine.Scenes;

/// <summary>This half is the object's place on screen: a rectangle around its position, and how its subtree is shown.</summary>
public sealed partial class SceneObject
{
    /// <summary>The centre of the rectangle in the parent's units, y up.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Size
    {
        get => Inset is { } inset && Parent is not null ? Parent.Size - (2 * inset) : field;
        set => (field, Inset) = (value, null);
    }

    /// <summary>When set, the size follows the parent's, less this margin on each side.</summary>
    public Vector2? Inset { get; set; }

    /// <summary>When set, position and scale are in world units, whatever the ancestors' are.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>An invisible subtree keeps running, but is not drawn and lets the pointer through.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>
    /// Hidden, the subtree is about to be shown again, as a page's board is while its explanation covers it: what the
    /// window will look like then may be drawn ahead.
    /// </summary>
    public bool ShownSoon { get; set; }

    /// <summary>The opacity of the whole subtree, from 0 to 1.</summary>
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A subtree that is not interactable still stops the pointer, but nothing in it reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Draws the subtree above every lower order, and frees it from its ancestors' clipping.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Cuts what the children draw, and where they take the pointer, to this object's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    public Matrix3x2 LocalToWorld => Transform(ParentToWorld);

    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Position, ParentToWorld);
        set => Position = Matrix3x2.Invert(ParentToWorld, out var inverse) ? Vector2.Transform(value, inverse) : Position;
    }

    public Rect WorldBounds => Rect.Around(Vector2.Zero, Size).Transformed(LocalToWorld);

    /// <summary>The part of the world that the ancestors' clipping leaves to this object.</summary>
    public Rect WorldClip => Parent is null || SortingOrder is not null ? Rect.Everything
        : Parent.ClipsChildren ? Parent.WorldClip.Intersect(Parent.WorldBounds)
        : Parent.WorldClip;

    /// <summary>Live, and neither hidden nor transparent, together with all its ancestors.</summary>
    public bool IsShown => IsLive && Visible && Alpha > 0 && Parent?.IsShown != false;

    /// <summary>Live and not transparent, and shown or to be shown soon, together with all its ancestors.</summary>
    public bool IsShownOrSoon => IsLive && (Visible || ShownSoon) && Alpha > 0 && Parent?.IsShownOrSoon != false;

    public bool IsInteractable => Interactable && Parent?.IsInteractable != false;

    private Matrix3x2 ParentToWorld => InWorldSpace || Parent is null ? Matrix3x2.Identity : Parent.LocalToWorld;

    /// <summary>A point of the world in this object's own units; not a number while it is shrunk to nothing.</summary>
    public Vector2 WorldToLocal(Vector2 point)
    {
        Matrix3x2.Invert(LocalToWorld, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    internal Matrix3x2 Transform(Matrix3x2 parentToWorld)
    {
        var local = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
        {
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        local.Translation = Position;
        return InWorldSpace ? local : local * parentToWorld;
    }
}
