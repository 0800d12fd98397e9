/*
 * Plays page 30 through simulated pointer gestures and checks what the page shows in return. Most
 * tests open a fresh game, press, drag and release, then read the rotation or scale of the arrow,
 * the photons tagged "Foton", or the timer and points texts. The first test instead leaves
 * complete games to PersonPlayer and counts the wins.
 */
using Brevanto.Autoplay.People;
using Brevanto.Autoplay.Players;

namespace Brevanto.Tests.Game.Chapters;

public class PhotoelectricTests
{
    private const int Seeds = 20;

    [Fact]
    public void An_average_person_wins_some_games_and_not_all()
    {
        var wins = Enumerable.Range(1, 10).Count(seed => PersonPlayer.Attempt(30, Profile.Average, seed, TestSetup.Wide));

        Assert.InRange(wins, 3, 10);
    }

    [Fact]
    public void Moving_up_swings_the_arrow_down_and_moving_down_swings_it_up()
    {
        var game = TestGame.AtPage(30);
        var arrow = game.Find("contenedorFlecha");

        game.PressAt(new Vector2(300, 0));
        game.MoveTo(new Vector2(300, 50));
        game.MoveTo(new Vector2(300, 100));
        // Both readings belong to one unbroken press. The last move goes from y 100 to y -100,
        // past the press point at y 0, so the turn has to change side around -360, a full turn
        // that again points right.
        var afterUp = arrow.Rotation;
        game.MoveTo(new Vector2(300, -100));
        var afterDown = arrow.Rotation;
        game.Release();

        // The arrow starts pointing right; a negative turn points it down, a positive one up.
        Assert.True(afterUp < -360, $"moving up should swing the arrow down, not to {afterUp}");
        Assert.True(afterDown > -360, $"moving down past the start should swing it up, not to {afterDown}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    public void A_press_anywhere_takes_the_photon_even_in_the_very_middle_of_the_screen(float x)
    {
        var game = TestGame.AtPage(30);
        var arrow = game.Find("contenedorFlecha");

        // Both cases drag 375 to the left, ending at -375 or -75, and expect the same length of
        // 1.5. The length therefore follows the distance dragged, and a press at exactly (0, 0)
        // has to count as a press.
        game.PressAt(new Vector2(x, 0));
        game.MoveTo(new Vector2(x - 150, 0));
        game.MoveTo(new Vector2(x - 375, 0));

        Assert.Equal(1.5f, arrow.Scale.X, 0.01f);
        game.Release();
    }

    [Fact]
    public void A_touch_without_a_sideways_move_fires_as_hard_as_the_shot_before_and_the_arrow_shows_it()
    {
        var game = TestGame.AtPage(30);
        var arrow = game.Find("contenedorFlecha");
        var start = arrow.WorldPosition;
        var flights = new List<float>();
        var lengths = new List<float>();
        foreach (var drag in new[] { 0f, -375, 0 })
        {
            // Read before the press, so a drag shows up one entry later: the -375 of the second
            // round gives the 1.5 in third place.
            lengths.Add(arrow.Scale.X);
            // The photon nearest the arrow must be picked before the shot, because it is tracked
            // after it has flown off.
            var waiting = game.Stage.FindAllWithTag("Foton").MinBy(photon => Vector2.Distance(photon.WorldPosition, start))!;
            game.PressAt(new Vector2(300, 0));
            game.MoveTo(new Vector2(300 + drag, 0));
            game.Release();
            game.Step(6);
            flights.Add(waiting.WorldPosition.X - start.X);
            game.Wait(1);
        }

        // The page starts with an arrow a unit long, and the first shot is as strong as it looks.
        Assert.Equal([1, 1, 1.5f], lengths);
        Assert.True(flights[0] > 50, "the first shot should fly off to the right");
        Assert.True(flights[1] > flights[0] + 20, "the longer arrow should fire harder");
        Assert.Equal(flights[1], flights[2], 1f);
    }

    [Fact]
    public void An_electron_in_the_collector_scores_once_and_the_clock_alone_stops_for_a_pause()
    {
        var game = TestGame.AtPage(30);
        PhotoelectricPlayer.PlayWith(game, new(new Random(1), Error: 0, FramesAnAction: 2, ReactSeconds: 0), shots: 1);

        game.Click("Informacion");
        var clock = game.TextOf("timer");
        game.Wait(3);
        // Three seconds with the information panel open leave the clock text as it was and the
        // score at one.
        Assert.Equal((clock, "1/10"), (game.TextOf("timer"), game.TextOf("txtPuntos")));
    }

    [Fact]
    public void Doing_nothing_fails_the_page_when_the_minute_is_up()
    {
        var game = TestGame.AtPage(30);

        game.Wait(59);
        Assert.False(game.HasResult);
        game.ShouldShow("PantallaIncorrecto", withinSeconds: 3);
    }
}
