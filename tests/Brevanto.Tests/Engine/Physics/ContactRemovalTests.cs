using Brevanto.Engine.Physics;

namespace Brevanto.Tests.Engine.Physics;

public class ContactRemovalTests
{
    [Fact]
    public void A_trigger_that_takes_a_body_away_spoils_no_other_contact_of_that_step()
    {
        var ball = new SceneObject("ball").At(0, 60).With(new RigidBody(), new CircleCollider(20));
        // A little higher than the floor, so that the ball meets both in the same step, the trap first.
        var trap = new SceneObject("trap").Sized(400, 44).With(new BoxCollider { IsTrigger = true }, new Trap());
        var floor = new SceneObject("floor").Sized(400, 40).With(new BoxCollider());
        var bare = new BareStage(ball, trap, floor);

        bare.Step(30);

        Assert.Null(bare.Log.FirstException);
        Assert.True(ball.IsDestroyed);
    }

    private sealed class Trap : Component
    {
        protected override void OnTriggerEnter(Collider other) => other.Owner.Destroy();
    }
}
