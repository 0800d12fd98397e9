/*
 * Lets a seeded random player act on every page and in the menus, where an exception escaping from
 * Wander fails the test. The last test damages the stored progress on purpose, to prove that the
 * player reports such a fault.
 */
namespace Brevanto.Tests.Game;

/// <summary>A player who presses anything at all, on every page and in the menus.</summary>
public class RandomPlayTests
{
    private const double SecondsOnAPage = 90;
    private const double SecondsInTheMenus = 300;

    public static TheoryData<int> Pages => [.. PagePlayer.Pages];

    [Theory]
    [MemberData(nameof(Pages))]
    public void Nothing_on_a_page_breaks_the_game(int page)
    {
        // Game and player both take the page number as seed, so a failing page can be run again
        // with the same seeds.
        var game = TestGame.AtPage(page, new() { Seed = page });
        new RandomPlayer(game, seed: page).Wander(SecondsOnAPage);
    }

    [Fact]
    public void Nothing_in_the_menus_breaks_the_game()
    {
        var game = new TestGame(new() { Seed = 3 });
        var player = new RandomPlayer(game, seed: 3);
        player.Wander(SecondsInTheMenus);
        // Without this floor the test would also pass if the player found nothing to press.
        Assert.True(player.Actions > 100, $"Only {player.Actions} actions were made.");
    }

    [Fact]
    public void It_notices_progress_that_falls_without_a_reset()
    {
        var game = TestGame.AtMainMenu(completed: 10, new() { Seed = 4 });
        game.Stepped += () =>
        {
            // Overwrites the 10 completed pages with 3 while the player is wandering, which must
            // surface as the exception below.
            if (game.Stage.Time.Frame == 5)
            {
                game.Stage.Progress.guardarPag(3);
            }
        };

        var failure = Assert.Throws<InvalidOperationException>(() => new RandomPlayer(game, seed: 4).Wander(30));
        Assert.Contains("fell from 10 to 3", failure.Message);
    }
}
