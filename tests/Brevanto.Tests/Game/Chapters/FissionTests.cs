/*
 * Plays the fission page, where a turning cannon fires neutrons at a row of ten nuclei against a
 * 30-second clock. The test framework builds a new instance of the class for each test, so the
 * shared game field is a fresh round every time. Objects are counted and measured through the
 * children of contenedorObjetos, while PersonPlayer and PagePlayer play whole rounds where the
 * outcome matters more than the single shot.
 */
using Brevanto.Autoplay.People;
using Brevanto.Autoplay.Players;
using Xunit.Abstractions;

namespace Brevanto.Tests.Game.Chapters;

public class FissionTests(ITestOutputHelper output)
{
    private const int Page = 38;

    private readonly TestGame game = TestGame.AtPage(Page);

    /// <summary>
    /// Takes a snapshot of the objects that are not destroyed. Call it again after time has passed,
    /// as the list does not follow later shots.
    /// </summary>
    private List<SceneObject> Named(string name) => [.. game.Find("contenedorObjetos").Children.Where(item => item.Name == name && !item.IsDestroyed)];

    [Fact]
    public void An_average_player_wins_at_least_three_attempts_in_ten_and_doing_nothing_wins_none()
    {
        // These rounds are given the page number and a seed, not the game field, so that field is
        // still an unplayed round when the idle half of the test begins.
        var wins = Enumerable.Range(1, 10).Count(seed => PersonPlayer.Attempt(Page, Profile.Average, seed, TestSetup.Wide));

        output.WriteLine($"An average player won {wins} of 10 rounds.");
        Assert.True(wins >= 3, $"won {wins} of 10");

        game.WaitUntil(() => game.HasResult, "the clock to run out", 31);
        Assert.True(game.HasFailed);
    }

    /// <summary>
    /// The expected row is the full-size one multiplied by the scale: at 0.75 the first nucleus
    /// stands at -300 * 0.75 = -225 and the spacing is 120 * 0.75 = 90.
    /// </summary>
    [Theory]
    [InlineData(1200, 800, 0.75f, -225f, 90f, 10f)]
    [InlineData(1280, 800, 0.85f, -255f, 102f, 0f)]
    [InlineData(1360, 800, 0.92f, -276f, 110.4f, 0f)]
    [InlineData(1440, 800, 1f, -300f, 120f, 0f)]
    public void The_row_of_nuclei_and_the_neutrons_fit_the_shape_of_the_screen(int width, int height, float scale, float firstX, float spacing, float shift)
    {
        var fitted = TestGame.AtPage(Page, new() { Window = new(width, height) });
        List<SceneObject> Of(string name) => [.. fitted.Find("contenedorObjetos").Children.Where(item => item.Name == name && !item.IsDestroyed)];
        var row = Of("Nucleo").Select(item => item.WorldPosition.X).Order().ToList();

        Assert.Equal(scale, fitted.Find("marcoJuego").Scale.X, 3);
        Assert.All(Of("Nucleo"), item => Assert.Equal(scale, item.Scale.X, 3));
        Assert.Equal(firstX, row[0], 1);
        // Ten nuclei leave nine gaps between the first and the last.
        Assert.Equal(spacing, (row[^1] - row[0]) / 9, 1);

        fitted.Click("BtnDisparar");
        fitted.Wait(1);
        var cannon = fitted.Find("Canion").WorldPosition;
        // The fired neutron has flown off after a second, so the one nearest the cannon is the
        // newly loaded one.
        var next = Of("Neutron").MinBy(item => Vector2.Distance(item.WorldPosition, cannon))!;
        Assert.Equal(cannon + new Vector2(shift, 0), next.WorldPosition);
        Assert.Equal(scale, next.Scale.X, 3);
    }

    [Fact]
    public void A_second_press_before_the_reload_pushes_the_same_neutron_again_and_one_new_one_comes()
    {
        var neutron = Named("Neutron").Single();
        game.Click("BtnDisparar");
        game.Step(3);
        var once = neutron.WorldPosition;
        game.Step();
        var single = Vector2.Distance(neutron.WorldPosition, once);

        game.Click("BtnDisparar");
        game.Step(3);
        once = neutron.WorldPosition;
        game.Step();
        // Distance covered in one step stands for speed. The second press adds an equal push to
        // the neutron already flying, which doubles it.
        Assert.Equal(2 * single, Vector2.Distance(neutron.WorldPosition, once), 1f);

        game.Wait(1);
        var cannon = game.Find("Canion").WorldPosition;
        // Two presses must still bring only one reload, so a single neutron may lie within 20
        // units of the cannon.
        Assert.Single(Named("Neutron"), item => Vector2.Distance(item.WorldPosition, cannon) < 20);
    }

    [Fact]
    public void The_information_screen_holds_the_clock_the_cannon_and_the_nuclei()
    {
        game.Wait(1);
        game.Click("Informacion");
        game.Step();
        var (clock, angle, heights) = (game.TextOf("timer"), game.Find("Canion").Rotation, Named("Nucleo").Select(item => item.Position.Y).ToList());

        game.Wait(2);
        Assert.Equal((clock, angle), (game.TextOf("timer"), game.Find("Canion").Rotation));
        Assert.Equal(heights, Named("Nucleo").Select(item => item.Position.Y));

        game.Click("BtnCerrarInformacion");
        game.Wait(1);
        // Movement after closing proves that the screen was holding the cannon and nuclei, not
        // that they were at rest anyway.
        Assert.NotEqual(angle, game.Find("Canion").Rotation);
        Assert.NotEqual(heights, Named("Nucleo").Select(item => item.Position.Y));
    }

    [Fact]
    public void A_retry_keeps_the_nuclei_of_the_lost_round_beside_ten_new_ones()
    {
        PagePlayer.Lose(game, Page);
        game.Retry();

        Assert.Equal(20, Named("Nucleo").Count);
        // The clock may already have ticked once by the time it is read.
        Assert.Contains(game.TextOf("timer"), new[] { "00:30", "00:29" });
        Assert.Single(Named("Neutron"));
    }
}
