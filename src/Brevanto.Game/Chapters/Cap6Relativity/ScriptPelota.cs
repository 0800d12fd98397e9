namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>The ball of page 37: slid sideways along the top, then let go to fall through the pegs.</summary>
public sealed class ScriptPelota(RigidBody body, float reach) : PointerTarget
{
    private const float RestingSpeed = 25;
    private const int RestingSteps = 10;
    private const float Nudge = 140;

    private int stillSteps;

    public bool dragging { get; private set; }

    public bool soltado { get; private set; }

    /// <summary>The ball has filled an empty hole, and can fill no other.</summary>
    public bool filled { get; set; }

    /// <summary>From the pointer's x in the world to the ball's x on the board, which the page scales to fit the screen.</summary>
    public float multipDifEscala { get; private set; }

    protected override void Start()
    {
        var aspect = Stage.Camera.Aspect;
        multipDifEscala = aspect <= 1.5f ? 1.35f : aspect <= 1.7f ? 1.14f : 1.02f;
    }

    protected override void OnDrag()
    {
        if (soltado)
        {
            return;
        }

        dragging = true;

        // The ball stays over the board, however far the pointer goes.
        var x = Math.Clamp(Stage.Input.Pointer.X * multipDifEscala, -reach, reach);
        Owner.Position = Owner.Position with { X = x };
    }

    protected override void OnPointerUp()
    {
        if (dragging && !soltado)
        {
            (body.UseGravity, dragging, soltado) = (true, false, true);
        }
    }

    /// <summary>A ball that comes to rest on a peg or against the wall is rolled off it.</summary>
    protected override void FixedUpdate()
    {
        if (!soltado || body.Frozen)
        {
            return;
        }

        stillSteps = body.Velocity.Length() < RestingSpeed ? stillSteps + 1 : 0;
        if (stillSteps >= RestingSteps)
        {
            stillSteps = 0;
            var side = Owner.Position.X > reach / 2 ? -1 : Owner.Position.X < -reach / 2 ? 1 : (Stage.Random.Below(2) * 2) - 1;
            body.AddImpulse(new Vector2(side * Nudge, Nudge / 2) * body.Mass);
        }
    }
}
