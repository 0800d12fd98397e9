namespace Brevanto.Engine.Scenes;

/// <summary>What a routine yields: how long it sleeps before its next step.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    public static Wait FixedStep => new() { IsFixedStep = true };

    internal bool IsFixedStep { get; private init; }

    internal double Duration { get; private init; }

    public static Wait Seconds(double seconds) => new() { Duration = seconds };
}
