/*
 * Follows components and routines through their life on a bare stage. `Probe` writes down the
 * callbacks it gets, and the tests compare that record, or a routine's `IsRunning`, after stepping
 * whole frames. Building the `BareStage` already runs one frame, on which the exception test and
 * the count of fixed steps rely.
 */
namespace Brevanto.Tests.Engine.Scenes;

public class StageTests
{
    [Fact]
    public void A_component_starts_once_when_it_first_runs_and_hears_of_its_end()
    {
        var probe = new Probe().Named("probe").Inactive();
        var bare = new BareStage(probe);
        Assert.Null(bare.Stage.Find("probe"));

        probe.Owner.Active = true;
        bare.Step();
        probe.Enabled = false;
        bare.Step();
        probe.Enabled = true;
        // Destroyed before the next frame, so the second enable brings neither a start nor an
        // update.
        probe.Owner.Destroy();
        bare.Step();

        Assert.Equal("awake enable start update disable enable disable destroy", string.Join(' ', probe.Calls));
    }

    [Theory]
    [InlineData(1, 60, 1800)]
    [InlineData(0.05, 200, 300)]
    public void Timed_waits_do_not_drift(double seconds, int times, int frames)
    {
        var probe = new Probe();
        var bare = new BareStage(probe);
        // A wait of 0.05 s is 1.5 frames at 30 a second: 200 of them fit 300 frames only if the
        // remainder carries over. Rounded up to 2 frames each, they would take 400.
        var routine = probe.StartRoutine(Enumerable.Repeat(Wait.Seconds(seconds), times));

        bare.Step(frames - 1);
        Assert.True(routine.IsRunning);
        bare.Step();
        Assert.False(routine.IsRunning);
        // 50 fixed steps to 30 frames, with the stage's first frame added: 301 * 50 / 30 = 501 in
        // whole numbers.
        Assert.Equal((frames + 1) * 50 / 30, probe.FixedSteps);
    }

    [Fact]
    public void A_routine_outlives_its_components_switch_but_not_its_objects()
    {
        var probe = new Probe();
        var parent = new SceneObject().Holding(probe);
        var bare = new BareStage(parent);
        var routine = probe.StartRoutine(Enumerable.Repeat(Wait.Frame, 100));

        probe.Enabled = false;
        bare.Step();
        Assert.True(routine.IsRunning);

        // Off and on with no step between: the routine must end at once and not come back.
        parent.Active = false;
        parent.Active = true;
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on_unless_an_asset_is_broken()
    {
        var after = new Probe();
        var bare = new BareStage(new Probe { Fails = true }, after);
        Assert.IsType<InvalidOperationException>(bare.Log.FirstException);
        Assert.Contains("update", after.Calls);

        var missing = Assert.Throws<AssetException>(() => bare.Stage.Root.AddChild(new Image("Images/nothing")));
        Assert.Contains("nothing.svg", missing.Message);
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        public int FixedSteps { get; private set; }

        public bool Fails { get; init; }

        protected override void Awake() => Calls.Add("awake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void Start() => Calls.Add("start");

        protected override void FixedUpdate() => FixedSteps++;

        /// <summary>
        /// The throw comes while the argument is evaluated, so a failing probe adds no entry.
        /// </summary>
        protected override void Update() => Calls.Add(Fails ? throw new InvalidOperationException() : "update");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
