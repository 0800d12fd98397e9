using Brevanto.Autoplay.Fakes;

namespace Brevanto.Tests.Engine;

/// <summary>A stage with no game on it.</summary>
internal sealed class BareStage
{
    private static readonly AssetLibrary Assets = new();

    public BareStage(params ISceneNode[] objects)
    {
        Stage = new Stage(new StageOptions(Assets) { Log = Log });
        Stage.Root.Holding(objects);
        Step();
    }

    public Stage Stage { get; }

    public RecordingLog Log { get; } = new();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step();
        }
    }

    /// <summary>Presses at one point and lets go at another, all within one frame.</summary>
    public void Click(Vector2 down, Vector2? up = null)
    {
        Stage.Input.MovePointer(down);
        Stage.Input.PressPointer();
        Stage.Input.MovePointer(up ?? down);
        Stage.Input.ReleasePointer();
        Step();
    }
}
