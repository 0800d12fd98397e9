/*
 * Plays the page where one square differs in shade, using OddShadePlayer to tell the odd square
 * from the plain ones. The tests cover the score, the judgement at the end of the minute and the
 * change of colour from panel to panel.
 */
using Brevanto.Autoplay.Players;

namespace Brevanto.Tests.Game.Chapters;

public class OddShadeTests
{
    [Fact]
    public void A_wrong_square_costs_fifty_points_but_never_takes_the_score_below_zero()
    {
        var game = TestGame.AtPage(32);
        var seen = new List<(string Pop, string Score)>();

        // One right square first, so there are 100 points to lose.
        game.Click(OddShadePlayer.OddSquare(game));
        foreach (var _ in Enumerable.Range(0, 3))
        {
            game.Click(OddShadePlayer.PlainSquare(game));
            seen.Add((game.TextOf("txtPenalizacion"), game.TextOf("Marcadores/txtPuntos")));
            game.Wait(0.2);
        }

        // The penalty shown is what was really taken: 50, 50, and then 0 once the score is empty.
        Assert.Equal([("-50", "50"), ("-50", "0"), ("0", "0")], seen);
    }

    /// <summary>
    /// A right square is worth 100 and a wrong one costs 50: 25 right make 2500, one mistake lowers
    /// that to 2450, and 24 right reach only 2400.
    /// </summary>
    [Theory]
    [InlineData(25, 0, true)]
    [InlineData(25, 1, false)]
    [InlineData(24, 0, false)]
    public void The_page_is_judged_when_the_minute_is_up_and_passes_at_2500_points(int right, int wrong, bool passes)
    {
        var game = TestGame.AtPage(32);
        foreach (var _ in Enumerable.Range(0, right))
        {
            game.Click(OddShadePlayer.OddSquare(game));
        }

        foreach (var _ in Enumerable.Range(0, wrong))
        {
            game.Click(OddShadePlayer.PlainSquare(game));
        }

        game.Wait(50);
        // Even with enough points the page does not end early.
        Assert.False(game.HasResult);
        game.WaitUntil(() => game.HasResult, "the minute to end");
        Assert.Equal(passes, game.HasPassed);
    }

    [Fact]
    public void Every_panel_takes_another_colour_than_the_one_before_even_across_a_retry_which_starts_small_again()
    {
        var game = TestGame.AtPage(32);
        var colours = new List<Color> { ColourOf(game) };
        foreach (var _ in Enumerable.Range(0, 12))
        {
            game.Click(OddShadePlayer.OddSquare(game));
            colours.Add(ColourOf(game));
        }

        PagePlayer.Lose(game, 32);
        game.Retry();
        colours.Add(ColourOf(game));

        // Pairs each colour with the one after it. The last colour before the loss and the first
        // after the retry are neighbours in the list, so the retry is covered as well.
        Assert.All(colours.Zip(colours.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(9, game.Stage.FindAllWithTag("pieza").Count(square => square.IsShown));
    }

    private static Color ColourOf(TestGame game) => OddShadePlayer.PlainSquare(game).GetInChildren<Box>().First().Fill;
}
