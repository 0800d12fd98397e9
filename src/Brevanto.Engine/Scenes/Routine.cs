namespace Brevanto.Engine.Scenes;

/// <summary>A method that runs over several frames.</summary>
public sealed class Routine
{
    // Durations written as floats are a hair longer than the whole number of frames that they mean.
    private const double Tolerance = 1e-4;

    private readonly Component host;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double dueAt;
    private long sleptInFrame;

    internal Routine(Component host, IEnumerator<Wait> steps) => (this.host, this.steps) = (host, steps);

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    public override string ToString() => $"A routine of {host}";

    internal bool IsDue(GameClock clock, bool afterFixedStep) => IsRunning && wait.IsFixedStep == afterFixedStep
        && (afterFixedStep || (clock.Frame > sleptInFrame && clock.Seconds >= dueAt - Tolerance));

    internal void Resume()
    {
        var clock = host.Stage.Time;

        // Counting from when the last wait was due, not from the frame that served it, keeps a chain of waits from drifting.
        var from = wait.Duration > 0 ? dueAt : clock.Seconds;
        var more = false;
        try
        {
            more = steps.MoveNext();
        }
        finally
        {
            IsRunning &= more;
        }

        (wait, dueAt, sleptInFrame) = (steps.Current, from + steps.Current.Duration, clock.Frame);
    }
}
