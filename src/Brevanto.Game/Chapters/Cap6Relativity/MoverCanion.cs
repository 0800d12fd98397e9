namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>The cannon of page 38, which sweeps up and down between 45 degrees either side by itself.</summary>
public sealed class MoverCanion : Component
{
    private const float DegreesPerSecond = 50;
    private const float Limit = 45;

    public bool arriba { get; private set; } = true;

    /// <summary>Whether it sweeps at all.</summary>
    public bool mover { get; set; } = true;

    /// <summary>Where a shot goes, in the world.</summary>
    public Vector2 Right => new(MathF.Cos(float.DegreesToRadians(Owner.Rotation)), MathF.Sin(float.DegreesToRadians(Owner.Rotation)));

    protected override void Update()
    {
        if (!mover)
        {
            return;
        }

        Owner.Rotation += (arriba ? 1 : -1) * DegreesPerSecond * DeltaTime;
        var angle = ((Owner.Rotation % 360) + 360) % 360;
        if (angle is >= Limit and <= 360 - Limit)
        {
            arriba = !arriba;
        }
    }
}
