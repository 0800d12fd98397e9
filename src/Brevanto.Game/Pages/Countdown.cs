namespace Brevanto.Game.Pages;

/// <summary>A page's time limit and its clock on the rail.</summary>
public sealed class Countdown() : RailCounter("timer", Icon("clock", Theme.Ink))
{
    /// <summary>The seconds that are left.</summary>
    public float tiempo { get; private set; }

    /// <summary>Shows the seconds alone, for limits under a minute.</summary>
    public bool SecondsOnly { get; init; }

    /// <summary>Minutes and seconds, the seconds rounded half to even: "09:59".</summary>
    public static string Format(float totalSeconds)
    {
        var (minutes, seconds) = Math.DivRem((int)MathF.Round(totalSeconds), 60);
        return $"{minutes:00}:{seconds:00}";
    }

    public void Set(float seconds)
    {
        tiempo = seconds;
        UpdateLevelTimer();
    }

    /// <summary>Takes one frame off. True once the time has run out, when the clock keeps what it showed last.</summary>
    public bool RunsOut()
    {
        tiempo -= GameClock.FrameTime;
        if (tiempo < 0)
        {
            return true;
        }

        UpdateLevelTimer();
        return false;
    }

    private void UpdateLevelTimer() => Label.Text = SecondsOnly ? Format(tiempo)[^2..] : Format(tiempo);
}
