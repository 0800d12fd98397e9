/*
 * Has PagePlayer lose, retry and win a page, and checks after each outcome which page is saved as
 * completed.
 */
namespace Brevanto.Tests.Game.Pages;

/// <summary>What holds for every page, shown by its automatic player.</summary>
public class EveryPageTests
{
    public static TheoryData<int> Pages => [.. PagePlayer.Pages];

    [Theory]
    [MemberData(nameof(Pages))]
    public void It_can_be_lost_and_then_won_after_a_retry(int page)
    {
        // Seeding with the page number makes a failing case repeatable.
        var game = TestGame.AtPage(page, new() { Seed = page, Window = TestSetup.UltraWide });

        PagePlayer.Lose(game, page);
        // A lost page leaves the progress at the page before it.
        Assert.Equal(page - 1, game.Stage.Progress.getPagComplet());

        game.Retry();
        PagePlayer.Win(game, page);
        Assert.Equal(page, game.Stage.Progress.getPagComplet());
    }
}
