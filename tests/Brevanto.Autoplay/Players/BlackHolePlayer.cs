namespace Brevanto.Autoplay.Players;

/// <summary>Taps away the astronaut nearest the black hole, one after another, and never one that is already falling in.</summary>
public sealed class BlackHolePlayer() : PagePlayer(page: 36)
{
    /// <summary>Quicker than anyone, and dead on.</summary>
    public static readonly Pace Flawless = new(FramesPerAction: 4, ReactionFrames: 2, AimError: 0);

    // Over the mouth of the black hole an astronaut is lost, and a tap there is wasted.
    private const float LostWithin = 100;

    /// <summary>Plays until the page ends.</summary>
    public static void Rescue(TestGame game, Pace pace, int seed)
    {
        var aim = new Random(seed);
        var seenSince = new Dictionary<SceneObject, long>();
        while (!game.HasResult)
        {
            var now = game.Stage.Time.Frame;
            var hole = game.Find("AgujeroNegro").WorldPosition;
            var frame = game.Find("marcoJuego");
            var inView = game.Stage.FindAllWithTag("astronauta")
                .Where(astronaut => frame.WorldBounds.Contains(astronaut.WorldPosition) && Vector2.Distance(astronaut.WorldPosition, hole) > LostWithin)
                .ToList();
            inView.ForEach(astronaut => seenSince.TryAdd(astronaut, now));
            var target = inView.Where(astronaut => now - seenSince[astronaut] >= pace.ReactionFrames)
                .MinBy(astronaut => Vector2.Distance(astronaut.WorldPosition, hole));
            if (target is null)
            {
                game.Step();
                continue;
            }

            var angle = aim.NextSingle() * MathF.Tau;
            game.ClickAt(target.WorldPosition + (pace.AimError * MathF.Sqrt(aim.NextSingle()) * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
            game.Step(pace.FramesPerAction - 2);
        }
    }

    protected override void PlayToWin() => Rescue(Game, Flawless, Game.Setup.Seed);

    protected override void PlayToLose() => Game.WaitUntil(() => Game.HasResult, "the third astronaut to fall in", atMostSeconds: 90);

    /// <param name="FramesPerAction">From one tap to the next.</param>
    /// <param name="ReactionFrames">How long an astronaut has been in view before it can be tapped.</param>
    /// <param name="AimError">The farthest a tap lands from the astronaut's middle, in world units.</param>
    public sealed record Pace(int FramesPerAction, int ReactionFrames, float AimError);
}
