/*
 * Plays from empty preferences through the whole book, which must end with 56 pages complete, one
 * life and the main scene showing.
 */
namespace Brevanto.Tests.Game;

public class WholeBookTests
{
    [Fact]
    public void A_new_player_reads_every_page_to_the_end_without_spending_a_life()
    {
        var game = new TestGame(new() { Seed = 56, Preferences = new() });

        BookPlayer.PlayFromTheFirstStart(game);

        Assert.Equal((56, 1), (game.Stage.Progress.getPagComplet(), game.Stage.Progress.getVidas()));
        Assert.Equal("EscenaPrincipal", game.Stage.Scenes.CurrentName);
    }
}
