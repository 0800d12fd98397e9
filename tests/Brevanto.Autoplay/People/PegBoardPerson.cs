using static Brevanto.Autoplay.Players.PegBoardPlayer;

namespace Brevanto.Autoplay.People;

/// <summary>
/// Page 37 as a person plays it: drags each ball over one of the gaps in the row of holes, lets it go, watches where it
/// comes down, and next time aims that much to the other side for the same gap.
/// </summary>
public sealed class PegBoardPerson() : PersonPlayer(page: 37)
{
    protected override void Play(Person person)
    {
        var game = person.Game;
        var corrections = new float[Holes];
        var tried = 0;
        while (IsOpen(game))
        {
            if (WaitForBall(game) is not { } ball)
            {
                return;
            }

            person.ReactTo(person.Now);
            var gaps = Enumerable.Range(0, Holes).Where(hole => !IsBlack(game, hole)).ToList();
            if (gaps.Count == 0 || !IsOpen(game))
            {
                return;
            }

            var target = gaps[tried++ % gaps.Count];
            var aim = HoleX(game, target) + corrections[target];
            var width = Person.WidthOf(ball.Children[0]);
            person.Drag(ball.WorldPosition, width, new Vector2(aim - ball.WorldPosition.X, 0), width);
            if (Fall(game, ball) is { } landed && IsOpen(game))
            {
                corrections[target] = Math.Clamp(corrections[target] + ((HoleX(game, target) - HoleX(game, landed)) / 2), -130, 130);
            }
        }
    }

    /// <summary>The ball that waits at the top, once there is one and the last has gone.</summary>
    private static SceneObject? WaitForBall(TestGame game)
    {
        for (var frame = 0; frame < 5 * GameClock.FramesPerSecond && IsOpen(game); frame++)
        {
            var balls = game.Find("marcoJuego").ActiveDescendants().Where(item => item.Name == "Pelota").ToList();
            if (balls.Count == 1 && balls[0].Position.Y > ReleaseY && game.Find("Game").Interactable)
            {
                return balls[0];
            }

            game.Step();
        }

        return null;
    }
}
