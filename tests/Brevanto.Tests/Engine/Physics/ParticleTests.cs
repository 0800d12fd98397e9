/*
 * Runs particle bursts on a bare stage, frame by frame, to check when a burst ends and takes its
 * object away.
 */
namespace Brevanto.Tests.Engine.Physics;

public class ParticleTests
{
    [Fact]
    public void A_burst_plays_out_and_takes_its_object_with_it()
    {
        var burst = new ParticleBurst { Lifetime = 0.5f }.Named("burst");
        var bare = new BareStage(burst);
        Assert.True(burst.IsPlaying);
        Assert.NotEqual(default, burst.DrawnBounds);

        // Half a second is 15 frames at 30 a second, so the 16th is past the end.
        bare.Step(16);

        Assert.Null(bare.Stage.Find("burst"));
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void A_loop_goes_on_until_it_is_stopped_and_its_last_sparks_have_faded()
    {
        var loop = new ParticleBurst { Lifetime = 0.5f, Looping = true }.Named("loop");
        var bare = new BareStage(loop);

        bare.Step(90);
        Assert.True(loop.IsPlaying);
        Assert.NotNull(bare.Stage.Find("loop"));

        loop.Stop();
        // Again one frame more than the 15 that the last sparks can live.
        bare.Step(16);
        Assert.Null(bare.Stage.Find("loop"));
    }
}
