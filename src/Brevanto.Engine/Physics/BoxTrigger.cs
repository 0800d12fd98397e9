namespace Brevanto.Engine.Physics;

/// <summary>Makes its object's rectangle a 2D trigger. What a scroll view has clipped away touches nothing.</summary>
public sealed class BoxTrigger : Component
{
    private List<BoxTrigger> touched = [];

    /// <summary>Raised in the fixed step in which a contact begins.</summary>
    public event Action<BoxTrigger>? Entered;

    /// <summary>Raised in the fixed step in which a contact ends.</summary>
    public event Action<BoxTrigger>? Exited;

    public Rect WorldBounds => Owner.WorldBounds.Intersect(Owner.WorldClip);

    /// <summary>The triggers that overlap this one at this very moment.</summary>
    public List<BoxTrigger> Touching()
    {
        var bounds = WorldBounds;
        List<BoxTrigger> touching = [];
        foreach (var other in Stage.Triggers)
        {
            if (other != this && other.IsRunning && other.WorldBounds.Overlaps(bounds))
            {
                touching.Add(other);
            }
        }

        return touching;
    }

    protected internal override void AfterFixedUpdate()
    {
        if (Entered is null && Exited is null)
        {
            return;
        }

        var before = touched;
        var now = touched = Touching();
        before.Except(now).ToList().ForEach(other => Exited?.Invoke(other));
        now.Except(before).ToList().ForEach(other => Entered?.Invoke(other));
    }

    protected override void OnDisable() => touched = [];
}
