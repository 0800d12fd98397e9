/*
 * Plays the peg board with real falling balls, partly through automatic players and partly by
 * dropping single balls at chosen places. The state is read from the page: the counter gives the
 * balls left, and a hole is empty while its first child is invisible. Most tests start from
 * WaitingBall, let the ball go by dragging it, and then wait until it is destroyed.
 */
using Brevanto.Autoplay.People;
using Brevanto.Autoplay.Players;
using Brevanto.Game.Chapters.Cap6Relativity;
using Xunit.Abstractions;

namespace Brevanto.Tests.Game.Chapters;

public class PegBoardTests(ITestOutputHelper output)
{
    private const int Page = 37;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one has its own fresh
    /// board.
    /// </summary>
    private readonly TestGame game = TestGame.AtPage(Page);

    private int BallsLeft => int.Parse(game.TextOf("txtNumPelotasValue"));

    /// <summary>
    /// Searched anew at each use, so a reference to one ball has to be kept by the test itself.
    /// </summary>
    private List<SceneObject> Balls => [.. game.Find("marcoJuego").ActiveDescendants().Where(item => item.Name == "Pelota")];

    /// <summary>
    /// Waits until there is exactly one ball and it is high up, so a ball still falling is not
    /// mistaken for the next one.
    /// </summary>
    private SceneObject WaitingBall()
    {
        game.WaitUntil(() => game.TryFind("marcoJuego") is not null && Balls.Count == 1 && Balls[0].Position.Y > 400, "a ball at the top");
        return Balls[0];
    }

    [Fact]
    public void An_average_player_wins_at_least_three_boards_in_ten_and_doing_nothing_wins_none()
    {
        // Each attempt has its own seed from 1 to 10, which makes the number of wins repeatable.
        var wins = Enumerable.Range(1, 10).Count(seed => PersonPlayer.Attempt(Page, Profile.Average, seed, TestSetup.Wide));

        output.WriteLine($"An average player won {wins} of 10 boards.");
        Assert.True(wins >= 3, $"won {wins} of 10");

        // This is the class's own game, untouched by the attempts above: with no input no ball is
        // used and the page does not end.
        game.Wait(60);
        Assert.False(game.HasResult);
        Assert.Equal(12, BallsLeft);
    }

    [Fact]
    public void A_board_fails_the_moment_fewer_balls_are_left_than_empty_holes()
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            var played = TestGame.AtPage(Page, new() { Seed = seed });
            var seen = new List<(int Balls, int Empty)>();
            // Notes the balls and the empty holes after each step while the board is on screen, so
            // the last entry is the state just before the result.
            played.Stepped += () =>
            {
                if (played.TryFind("marcoJuego") is not null)
                {
                    seen.Add((int.Parse(played.TextOf("txtNumPelotasValue")), Enumerable.Range(0, 11).Count(hole => !played.Find($"Agujero{hole}").Children[0].Visible)));
                }
            };

            // Even seeds play like an average person and odd ones try to lose, to reach the end in
            // different ways.
            if (seed % 2 == 0)
            {
                PersonPlayer.Attempt(played, Page, Profile.Average, seed);
            }
            else
            {
                PegBoardPlayer.Play(played, toWin: false);
            }

            played.WaitUntil(() => played.HasResult, "the page to end", 15);

            // As long as play went on, the balls left had to suffice for the empty holes.
            Assert.All(seen, state => Assert.True(state.Balls >= state.Empty && state.Balls > 0, $"{state} went on (seed {seed})"));
            if (played.HasFailed)
            {
                var left = int.Parse(played.TextOf("txtNumPelotasValue"));
                // The loss comes with the very next ball used, and that ball must be the one that
                // tips the balance.
                Assert.Equal(seen[^1].Balls - 1, left);
                Assert.True(left < seen[^1].Empty, $"failed with {left} balls for {seen[^1].Empty} holes (seed {seed})");
            }
            else
            {
                // A win fills the last hole, so one was still empty in the last entry.
                Assert.Equal(1, seen[^1].Empty);
            }
        }
    }

    [Fact]
    public void A_ball_that_falls_between_two_empty_holes_fills_only_one()
    {
        bool Hidden(int hole) => !game.Find($"Agujero{hole}").Children[0].Visible;
        // The board empties holes by chance, so these two are emptied by hand to be sure of
        // neighbours.
        foreach (var hole in new[] { 0, 1 })
        {
            game.Find($"Agujero{hole}").Get<PelotaCollision>()!.MakeEmpty(true);
        }

        // Counted after the emptying and before the drop, as the base for the comparison below.
        var empty = Enumerable.Range(0, 11).Count(Hidden);
        var ball = WaitingBall();
        // A tiny drag is enough to let the ball go; its place is then set directly.
        game.DragBetween(ball.WorldPosition, ball.WorldPosition + new Vector2(1, 0));

        // Below the last row of pegs, over the gap between the two holes, where the ball overlaps both catches.
        var (left, right) = (game.Find("Agujero0").Position, game.Find("Agujero1").Position);
        ball.Position = new Vector2((left.X + right.X) / 2, left.Y + 55);
        // Any speed gathered since the release would carry the ball away from the middle.
        ball.Get<Brevanto.Engine.Physics.RigidBody>()!.Velocity = Vector2.Zero;
        game.WaitUntil(() => ball.IsDestroyed, "the ball to fall through", atMostSeconds: 4);

        Assert.Equal(empty - 1, Enumerable.Range(0, 11).Count(Hidden));
        // Exactly one of the two is filled; which one does not matter.
        Assert.NotEqual(Hidden(0), Hidden(1));
        Assert.Equal(11, BallsLeft);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(10)]
    public void A_ball_let_go_over_a_hole_falls_between_the_pegs_into_it(int hole)
    {
        var ball = WaitingBall();
        var target = game.Find($"Agujero{hole}").Position;
        // The ball's position is the pointer's times this factor, so dividing by it puts the ball
        // right above the hole, as the next check confirms.
        var pointerX = target.X / ball.Get<ScriptPelota>()!.multipDifEscala;
        game.DragBetween(ball.WorldPosition, ball.WorldPosition with { X = pointerX });
        Assert.Equal(target.X, ball.Position.X, 1f);

        // Stops just above the hole or when the ball is gone, so its sideways drift is measured at
        // the bottom.
        game.WaitUntil(() => ball.IsDestroyed || ball.Position.Y < target.Y + 30, "the ball to reach the holes", atMostSeconds: 4);
        Assert.Equal(target.X, ball.Position.X, 3f);
    }

    [Theory]
    [InlineData(2000)]
    [InlineData(-2000)]
    [InlineData(0)]
    public void A_ball_stays_on_the_board_and_never_rests_on_a_peg(float pointerX)
    {
        var ball = WaitingBall();
        // The frame reaches 800 of its own units to each side, scaled to world units; 2000 lies
        // beyond the wall either way.
        var wall = game.Find("marcoJuego").Scale.X * 800;

        // Over the middle, the ball falls straight onto the top of a peg.
        game.DragBetween(ball.WorldPosition, ball.WorldPosition with { X = pointerX });
        Assert.InRange(ball.WorldPosition.X, -wall, wall);

        // The time limit is the actual check: a ball at rest on a peg would never be destroyed.
        game.WaitUntil(() => ball.IsDestroyed, "the ball to fall through", atMostSeconds: 8);
        Assert.Equal(11, BallsLeft);
        Assert.NotSame(ball, WaitingBall());
    }

    [Fact]
    public void A_retry_after_a_lost_board_starts_with_one_ball_and_the_empty_holes_drawn_anew()
    {
        bool[] Hidden() => [.. Enumerable.Range(0, 11).Select(hole => !game.Find($"Agujero{hole}").Children[0].Visible)];
        var before = Hidden();

        PagePlayer.Lose(game, Page);
        game.Retry();
        game.Wait(1);

        Assert.Single(Balls);
        Assert.Equal(12, BallsLeft);
        // The new board has five empty holes, and below they are not the same ones as before.
        Assert.Equal(5, Hidden().Count(hidden => hidden));
        Assert.NotEqual(before, Hidden());
    }

    [Fact]
    public void A_falling_ball_holds_still_behind_the_information_screen()
    {
        var ball = WaitingBall();
        game.DragBetween(ball.WorldPosition, ball.WorldPosition + new Vector2(200, 0));
        // Lets the ball pick up speed first, so that standing still behind the screen means it was
        // held.
        game.Wait(0.3);
        game.Click("Informacion");
        var held = ball.WorldPosition;

        game.Wait(2);
        Assert.Equal(held, ball.WorldPosition);

        game.Click("BtnCerrarInformacion");
        game.Wait(0.3);
        // It may already have left the board by now, which also proves that it went on falling.
        Assert.True(ball.IsDestroyed || ball.WorldPosition.Y < held.Y);
    }
}
