using System.Collections.Concurrent;

namespace Brevanto.Autoplay.Players;

/// <summary>
/// Page 37: drops each ball over a hidden hole. It knows the board from a rehearsal, since a ball let go at the same point
/// always takes the same path; for a hole that no rehearsed ball fell into, it learns from where its last balls went.
/// </summary>
public sealed class PegBoardPlayer() : PagePlayer(37)
{
    internal const int Holes = 11;
    internal const float ReleaseY = 380;
    private const float RehearsalStep = 7;

    /// <summary>For each shape of screen, where the hand lets go, where the ball then was, and the hole it falls into.</summary>
    private static readonly ConcurrentDictionary<Vector2, IReadOnlyList<(float Pointer, float Ball, int Hole)>> Boards = new();

    /// <summary>Plays the running attempt to its end, aiming at the hidden holes or, to lose, at the black ones.</summary>
    public static void Play(TestGame game, bool toWin)
    {
        var board = Boards.GetOrAdd(game.Setup.Window, _ => Rehearse(game.Setup));
        var corrections = new float[Holes];
        var aimed = 0;
        while (IsOpen(game))
        {
            if (!WaitForBall(game, out var ball))
            {
                return;
            }

            var targets = Enumerable.Range(0, Holes).Where(hole => IsBlack(game, hole) != toWin).ToList();
            var target = targets[aimed++ % targets.Count];
            // Of the rehearsed drops into that hole, the one let go nearest above it, which falls between the pegs.
            var rehearsed = board.Where(drop => drop.Hole == target).ToList();
            float? known = rehearsed.Count > 0 ? rehearsed.MinBy(drop => MathF.Abs(drop.Ball - HoleX(game, target))).Pointer : null;
            var hand = known ?? (HoleX(game, target) + corrections[target]);
            var landed = Drop(game, ball, hand, steer: known is null);
            if (landed is { } hole && toWin && IsOpen(game))
            {
                corrections[target] = Math.Clamp(corrections[target] + ((HoleX(game, target) - HoleX(game, hole)) / 2), -130, 130);
            }
        }
    }

    protected override void PlayToWin() => Play(Game, toWin: true);

    protected override void PlayToLose() => Play(Game, toWin: false);

    internal static bool IsOpen(TestGame game) => !game.HasResult && game.TryFind("marcoJuego") is not null;

    internal static bool IsBlack(TestGame game, int hole) => game.Find($"Agujero{hole}").Children[0].Visible;

    internal static float HoleX(TestGame game, int hole) => game.Find($"Agujero{hole}").WorldPosition.X;

    /// <summary>Drops balls all along the top of a board of its own, on a screen of the same shape, and notes where they fall.</summary>
    private static List<(float Pointer, float Ball, int Hole)> Rehearse(TestSetup setup)
    {
        var drops = new List<(float, float, int)>();
        var game = TestGame.AtPage(37, setup with { Seed = 1 });
        var reach = game.Find("marcoJuego").Scale.X * 740;
        for (var x = -reach; x <= reach; x += RehearsalStep)
        {
            if (game.HasPassed)
            {
                game = TestGame.AtPage(37, setup with { Seed = 1 });
            }
            else if (!IsOpen(game))
            {
                game.WaitUntil(() => game.HasFailed, "the board to fail");
                game.Retry();
            }

            if (!WaitForBall(game, out var ball))
            {
                throw game.Failure("No ball came to the top of the board");
            }

            var pointer = Steer(game, ball, x);
            var at = ball.WorldPosition.X;
            if (Fall(game, ball) is { } hole)
            {
                drops.Add((pointer, at, hole));
            }
        }

        return drops;
    }

    /// <summary>The ball that waits at the top, once there is one and the last has gone.</summary>
    private static bool WaitForBall(TestGame game, out SceneObject ball)
    {
        SceneObject? found = null;
        for (var frame = 0; found is null; frame++)
        {
            if (!IsOpen(game))
            {
                ball = null!;
                return false;
            }

            if (frame > 3 * GameClock.FramesPerSecond)
            {
                throw game.Failure("No ball came to the top of the board");
            }

            var balls = game.Find("marcoJuego").ActiveDescendants().Where(item => item.Name == "Pelota").ToList();
            found = balls.Count == 1 && balls[0].Position.Y > ReleaseY && game.Find("Game").Interactable ? balls[0] : null;
            if (found is null)
            {
                game.Step();
            }
        }

        ball = found;
        return true;
    }

    /// <summary>Takes the ball, slides it with the hand at that x or steers it there by eye, and lets go: one action.</summary>
    private static int? Drop(TestGame game, SceneObject ball, float x, bool steer)
    {
        if (steer)
        {
            Steer(game, ball, x);
        }
        else
        {
            game.PressAt(ball.WorldPosition);
            game.MoveTo(new Vector2(x, ball.WorldPosition.Y));
            game.Release();
        }

        return Fall(game, ball);
    }

    /// <summary>Slides the ball until it is over the point, correcting by what it sees, and lets go. Returns where the hand was.</summary>
    private static float Steer(TestGame game, SceneObject ball, float x)
    {
        var pointer = ball.WorldPosition;
        game.PressAt(pointer);
        for (var step = 0; step == 0 || (step < 6 && MathF.Abs(ball.WorldPosition.X - x) > 1); step++)
        {
            pointer.X += x - ball.WorldPosition.X;
            game.MoveTo(pointer);
        }

        game.Release();
        return pointer.X;
    }

    /// <summary>Watches the ball fall, and tells the hole that it came down nearest to.</summary>
    internal static int? Fall(TestGame game, SceneObject ball)
    {
        var rowY = game.Find("Agujero0").WorldPosition.Y;
        float? crossed = null;
        for (var frame = 0; frame < 10 * GameClock.FramesPerSecond && ball.IsLive && IsOpen(game); frame++)
        {
            crossed ??= ball.WorldPosition.Y < rowY + 90 ? ball.WorldPosition.X : null;
            game.Step();
        }

        if (crossed is not { } x || game.TryFind("marcoJuego") is null)
        {
            return null;
        }

        var nearest = Enumerable.Range(0, Holes).MinBy(hole => MathF.Abs(HoleX(game, hole) - x));
        return MathF.Abs(HoleX(game, nearest) - x) < 70 ? nearest : null;
    }
}
