namespace Brevanto.Engine.Scenes;

/// <summary>Game time. Every frame is equally long, so that rules which count frames play alike on every display.</summary>
public sealed class GameClock
{
    public const int FramesPerSecond = 30;
    public const int FixedStepsPerSecond = 50;
    public const float FrameTime = 1f / FramesPerSecond;
    public const float FixedStepTime = 1f / FixedStepsPerSecond;

    private long fixedSteps;

    /// <summary>The number of frames that have run.</summary>
    public long Frame { get; private set; }

    public double Seconds => (double)Frame / FramesPerSecond;

    /// <summary>The length of the running frame or, inside a fixed step, of that step.</summary>
    public float Delta { get; private set; } = FrameTime;

    /// <summary>While set, the pointer still works but no step or routine runs.</summary>
    public bool IsStopped { get; set; }

    internal void BeginFrame()
    {
        if (!IsStopped)
        {
            Frame++;
        }
    }

    internal bool BeginFixedStep()
    {
        var due = (fixedSteps + 1) * FramesPerSecond <= Frame * FixedStepsPerSecond;
        fixedSteps += due ? 1 : 0;
        Delta = due ? FixedStepTime : FrameTime;
        return due;
    }
}
