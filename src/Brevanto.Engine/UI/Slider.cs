namespace Brevanto.Engine.UI;

/// <summary>A bar that shows a share, by the width of a fill that grows from its left end.</summary>
public sealed class Slider : Component
{
    private readonly SceneObject fill;

    public Slider(ISceneNode fill) => this.fill = Owner.AddChild(fill.Owner);

    /// <summary>From 0, empty, to 1, full.</summary>
    public float Value { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    protected internal override void LateUpdate()
    {
        fill.Size = Owner.Size * new Vector2(Value, 1);
        fill.Position = new Vector2(Owner.Size.X * (Value - 1) / 2, 0);
    }
}
