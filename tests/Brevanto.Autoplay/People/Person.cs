namespace Brevanto.Autoplay.People;

/// <summary>
/// A player's hand and eye with a person's limits: it reacts, carries the pointer by Fitts' law, presses, misses a little
/// and judges speeds roughly. A player built on it decides from what is drawn and acts only through this.
/// </summary>
public sealed class Person(TestGame game, Profile profile, int seed)
{
    private readonly Random random = new(seed);
    private double lastPress = double.NegativeInfinity;
    private double lastTap = double.NegativeInfinity;
    private double tappingSince = double.NegativeInfinity;

    public TestGame Game => game;

    public Profile Profile => profile;

    public Random Random => random;

    /// <summary>Where the hand has left the pointer; it starts in the middle of the screen.</summary>
    public Vector2 Pointer { get; private set; }

    public double Now => game.Stage.Time.Seconds;

    /// <summary>True once the attempt has a result, after which a person's hand has nothing left to do.</summary>
    public bool IsDone => game.HasResult;

    /// <summary>The width that a person aims within: the narrower side of what is drawn.</summary>
    public static float WidthOf(SceneObject thing) => MathF.Min(thing.WorldBounds.Size.X, thing.WorldBounds.Size.Y);

    public void Idle(double seconds) => WaitUntil(Now + seconds);

    /// <summary>Lets time pass until then, or until the attempt ends.</summary>
    public void WaitUntil(double seconds)
    {
        while (Now + 1e-9 < seconds && !IsDone)
        {
            game.Step();
        }
    }

    /// <summary>Waits for the reaction to something that appeared or changed at that moment.</summary>
    public void ReactTo(double seenAt) => WaitUntil(seenAt + profile.Reaction);

    /// <summary>A point picked evenly from the disc that a press meant for the middle of that target lands in.</summary>
    public Vector2 Aim(Vector2 meant, float width)
    {
        var radius = width * profile.AimShare * MathF.Sqrt(random.NextSingle());
        var angle = random.NextSingle() * MathF.Tau;
        return meant + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
    }

    /// <summary>A speed as this eye judges it.</summary>
    public float Judge(float speed) => speed * (1 + (profile.SpeedJudgement * Either()));

    /// <summary>A velocity whose speed is judged; its direction is seen well enough.</summary>
    public Vector2 Judge(Vector2 velocity) => velocity * Judge(1f);

    /// <summary>Carries the pointer to a still target and presses it.</summary>
    public void Click(Vector2 target, float width) => ClickMoving(target, Vector2.Zero, width);

    /// <summary>
    /// Leads a target seen now at a point and moving at about that velocity: the hand goes where the target will be when the
    /// press lands, as far as a judged speed tells, and presses there.
    /// </summary>
    public void ClickMoving(Vector2 seen, Vector2 velocity, float width)
    {
        var judged = Judge(velocity);
        var meant = seen;
        var travel = 0.0;
        for (var round = 0; round < 3; round++)
        {
            travel = profile.Travel(Vector2.Distance(Pointer, meant), width);
            var pressAt = Math.Max(Now + travel, NextPress);
            meant = seen + (judged * (float)(pressAt - Now));
        }

        var point = Aim(meant, width);
        MoveTo(point, travel);
        WaitUntil(NextPress);
        if (IsDone)
        {
            return;
        }

        Press(point);
        Release();
    }

    /// <summary>
    /// Takes hold of a thing and drags it by a vector, as a hand does: the length is off by up to the profile's share and
    /// the direction by up to its angle.
    /// </summary>
    public void Drag(Vector2 from, float fromWidth, Vector2 by, float toWidth)
    {
        var start = Aim(from, fromWidth);
        MoveTo(start, profile.Travel(Vector2.Distance(Pointer, start), fromWidth));
        WaitUntil(NextPress);
        if (IsDone)
        {
            return;
        }

        Press(start);
        var length = by.Length() * (1 + (profile.DragLength * Either()));
        var turn = profile.DragDegrees * Either() * MathF.PI / 180;
        var direction = by == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(Vector2.Transform(by, Matrix3x2.CreateRotation(turn)));
        var end = start + (direction * length);
        MoveTo(end, profile.Travel(length, toWidth));
        Release();
    }

    /// <summary>Taps a key, as soon after the last tap as the hand can, and tiring after ten seconds of steady tapping.</summary>
    public void Tap(Key key)
    {
        var tired = Now - tappingSince > Profile.FreshTapping;
        var next = lastTap + (1 / (tired ? profile.TiredTaps : profile.FastTaps));
        if (Now - lastTap > 1)
        {
            tappingSince = Math.Max(Now, next);
        }

        WaitUntil(next);
        if (IsDone)
        {
            return;
        }

        lastTap = Now;
        game.Stage.Input.PressKey(key);
        game.Step();
        game.Stage.Input.ReleaseKey(key);
    }

    /// <summary>Presses a key down at a moment it means, a little early or late, and holds it.</summary>
    public void PressKeyOnBeat(Key key, double beat)
    {
        WaitUntil(beat + (profile.BeatSeconds * Either()));
        if (!IsDone)
        {
            lastTap = Now;
            game.Stage.Input.PressKey(key);
            game.Step();
        }
    }

    /// <summary>Lets a held key go at a moment it means, a little early or late.</summary>
    public void ReleaseKeyOnBeat(Key key, double beat)
    {
        WaitUntil(beat + (profile.BeatSeconds * Either()));
        game.Stage.Input.ReleaseKey(key);
        game.Step();
    }

    private double NextPress => lastPress + (1 / profile.ClicksPerSecond);

    /// <summary>An even draw from -1 to 1, for an error either way.</summary>
    private float Either() => (2 * random.NextSingle()) - 1;

    private void MoveTo(Vector2 point, double seconds)
    {
        var from = Pointer;
        var frames = Math.Max(1, (int)Math.Round(seconds * GameClock.FramesPerSecond));
        for (var frame = 1; frame <= frames && !IsDone; frame++)
        {
            Pointer = Vector2.Lerp(from, point, (float)frame / frames);
            game.Stage.Input.MovePointer(Pointer);
            game.Step();
        }

        Pointer = point;
    }

    private void Press(Vector2 point)
    {
        lastPress = Now;
        Pointer = point;
        game.PressAt(point);
    }

    private void Release() => game.Release();
}
