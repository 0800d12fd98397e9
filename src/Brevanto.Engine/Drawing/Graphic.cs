namespace Brevanto.Engine.Drawing;

/// <summary>A component that draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    private protected Graphic()
    {
    }

    /// <summary>Only a graphic that moves by itself, as sparks do, is called in every frame; none is called in a fixed step.</summary>
    internal override bool RunsEachFrame => false;

    /// <summary>Rises with every change of look, which is how the renderer knows what to draw again.</summary>
    internal int Version { get; private set; }

    /// <summary>The rectangle that holds all that is drawn, in the object's own units.</summary>
    public virtual Rect DrawnBounds => Rect.Around(Vector2.Zero, Owner.Size);

    /// <summary>How far stray pixels may reach beyond <see cref="DrawnBounds"/>.</summary>
    internal virtual float Overhang => 0;

    protected internal sealed override void FixedUpdate()
    {
    }

    protected internal sealed override void AfterFixedUpdate()
    {
    }

    protected internal sealed override void LateUpdate()
    {
    }

    /// <summary>Draws around the origin in the object's units, with y pointing down as the canvas has it.</summary>
    internal abstract void Draw(Painter painter);

    private protected void Set<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            Invalidate();
        }
    }

    private protected void Invalidate() => Version++;
}
