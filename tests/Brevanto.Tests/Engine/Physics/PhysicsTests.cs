/*
 * Drops, pushes and freezes bodies on a bare stage, then compares where they end and which
 * contacts they report. `Ball` and `Floor` build shapes whose sizes fix the expected heights, and
 * `Step` advances the stage by whole frames. Contacts are read from a `ContactLog` that is added
 * before the stage is built.
 */
using Brevanto.Engine.Physics;

namespace Brevanto.Tests.Engine.Physics;

public class PhysicsTests
{
    /// <summary>
    /// A test that reads or changes the body passes its own and keeps the reference; otherwise the
    /// ball gets a fresh one.
    /// </summary>
    private static SceneObject Ball(float y, float bounciness = 0, RigidBody? body = null) =>
        new SceneObject("ball").At(0, y).With(body ?? new RigidBody(), new CircleCollider(20) { Bounciness = bounciness });

    /// <summary>
    /// The top edge is at -200 + 20 = -180, so a ball of radius 20 rests with its centre at -160,
    /// within the -165 to -150 that the tests accept.
    /// </summary>
    private static SceneObject Floor() => new SceneObject("floor").At(0, -200).Sized(1000, 40).With(new BoxCollider());

    [Fact]
    public void A_ball_falls_onto_a_floor_bounces_and_both_hear_of_it_once()
    {
        var (ball, floor) = (Ball(300, bounciness: 0.7f), Floor());
        var (ballLog, floorLog) = (ball.Add(new ContactLog()), floor.Add(new ContactLog()));
        var bare = new BareStage(ball, floor);

        var heights = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            bare.Step();
            heights.Add(ball.Position.Y);
        }

        var lowest = heights.IndexOf(heights.Min());
        Assert.InRange(heights[lowest], -165, -150);
        Assert.True(heights[^1] > heights[lowest] + 50, "the ball should have bounced up");
        Assert.Equal(["hit floor"], ballLog.Calls);
        Assert.Equal(["hit ball"], floorLog.Calls);
    }

    [Fact]
    public void A_trigger_reports_a_passing_body_entering_staying_and_leaving_once()
    {
        var ball = Ball(300);
        // Spans y from -50 to 50, so a ball of radius 20 touches it from 70 down to -70: it starts
        // clear at 300 and is out again before -100.
        var gate = new SceneObject("gate").At(0, 0).Sized(400, 100).With(new BoxCollider { IsTrigger = true });
        var log = gate.Add(new ContactLog());
        var bare = new BareStage(ball, gate);

        bare.Step(45);

        Assert.Equal(["enter ball", "exit ball"], log.Calls);
        Assert.InRange(log.Stays, 1, 20);
        Assert.True(ball.Position.Y < -100, "a trigger must not hold the ball up");
    }

    [Fact]
    public void A_force_changes_the_velocity_by_force_times_step_over_mass_and_a_kinematic_body_ignores_it()
    {
        var body = new RigidBody { Mass = 4, UseGravity = false };
        var pushed = Ball(0, body: body);
        var still = new SceneObject("still").At(300, 0).With(new RigidBody { IsKinematic = true }, new CircleCollider(10));
        var bare = new BareStage(pushed, still);

        body.AddForce(new Vector2(2000, 0));
        still.Get<RigidBody>()!.AddForce(new Vector2(2000, 0));
        bare.Step();

        // One fixed step's worth: 2000 * 0.02 / 4 = 10 at 50 steps a second. A force kept for a
        // second step of the same frame would give 20.
        Assert.Equal(2000 * GameClock.FixedStepTime / 4, body.Velocity.X, 0.01f);
        Assert.Equal(new Vector2(300, 0), still.Position);
    }

    [Fact]
    public void A_frozen_body_stands_still_keeps_its_velocity_and_its_contacts_and_thaws_where_it_was()
    {
        var body = new RigidBody();
        var ball = Ball(0, body: body);
        // Reaches from y -300 to 100, so the ball is inside from the start and stays there: an
        // exit or a second enter could come only from freezing or thawing.
        var gate = new SceneObject("gate").At(0, -100).Sized(400, 400).With(new BoxCollider { IsTrigger = true });
        var log = gate.Add(new ContactLog());
        var bare = new BareStage(ball, gate);
        bare.Step(5);
        var (held, speed) = (ball.Position, body.Velocity);

        body.Frozen = true;
        bare.Step(20);
        Assert.Equal(held, ball.Position);
        Assert.Equal(speed, body.Velocity);

        body.Frozen = false;
        bare.Step();
        Assert.True(ball.Position.Y < held.Y);
        Assert.Equal(["enter ball"], log.Calls);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_and_misses_what_has_left_play()
    {
        SceneObject Wall(string name, float x) => new SceneObject(name).At(x, 0).Sized(20, 200).With(new BoxCollider());
        var (near, far) = (Wall("near", 200), Wall("far", 400));
        // The far wall goes in first, so order of adding cannot pass for nearness. Once the near
        // one is gone, the wall behind is closer, 290 against 390, but lies against the ray's
        // direction.
        var bare = new BareStage(far, near, Wall("behind", -300));

        var hit = bare.Stage.Physics.RayCast(new Vector2(0, 50), Vector2.UnitX);
        Assert.Equal(near, hit?.Collider.Owner);
        Assert.Equal(190, hit!.Value.Point.X, 0.5f);
        Assert.Equal(50, hit.Value.Point.Y, 0.5f);
        Assert.Equal(190, hit.Value.Distance, 0.5f);
        Assert.Null(bare.Stage.Physics.RayCast(new Vector2(0, 500), Vector2.UnitX));

        // No step follows, so destroying and switching off must both count for the very next ray.
        near.Destroy();
        Assert.Equal(far, bare.Stage.Physics.RayCast(new Vector2(0, 50), Vector2.UnitX)?.Collider.Owner);
        far.Active = false;
        Assert.Null(bare.Stage.Physics.RayCast(new Vector2(0, 50), Vector2.UnitX, 1000));
    }

    [Fact]
    public void Destroying_an_object_takes_its_body_away_and_its_ball_falls_through()
    {
        var (ball, floor) = (Ball(0), Floor());
        var bare = new BareStage(ball, floor);
        bare.Step(40);
        Assert.InRange(ball.Position.Y, -165, -150);

        floor.Destroy();
        bare.Step(30);

        Assert.True(ball.Position.Y < -300);
        Assert.Null(bare.Log.FirstException);
    }

    [Fact]
    public void Bodies_in_a_scaled_frame_move_and_collide_in_world_units()
    {
        // Starts at 150 in the world. With its radius left unscaled at 20 it would stop at -70
        // there, which is -140 in the frame's units and out of range.
        var ball = Ball(300);
        var frame = new SceneObject("frame") { InWorldSpace = true }.Scaled(0.5f).Holding(ball, Floor());
        var bare = new BareStage(frame);

        bare.Step(60);

        // The floor's top is at -90 in the world, the ball's radius 10: in the frame's units that is -160.
        Assert.InRange(ball.Position.Y, -165, -150);
    }
}
