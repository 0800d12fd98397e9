/*
 * Taps the galaxies of page 33 in the order RedshiftPlayer.ByRedness gives and checks that a tap
 * out of turn fails the page, and that a retry restores the galaxies in a new layout.
 */
using Brevanto.Autoplay.Players;

namespace Brevanto.Tests.Game.Chapters;

public class RedshiftTests
{
    [Fact]
    public void The_white_galaxy_comes_first_and_any_other_first_tap_fails_at_once()
    {
        var game = TestGame.AtPage(33);
        var galaxies = RedshiftPlayer.ByRedness(game);

        game.Click(galaxies[0]);
        game.Wait(0.5);
        Assert.Equal(Vector2.Zero, galaxies[0].Scale);

        game.Click(galaxies[2]);
        game.ShouldShow("PantallaIncorrecto", withinSeconds: 1);
    }

    [Fact]
    public void A_retry_brings_every_galaxy_back_whole_on_another_sky()
    {
        var game = TestGame.AtPage(33);
        // Draws the sky as one character per child of Galaxias, a star where it is shown, so two
        // layouts compare as strings.
        string Sky() => string.Concat(game.Find("Galaxias").Children.Select(galaxy => galaxy.IsShown ? '*' : '.'));
        var first = Sky();
        game.Click(RedshiftPlayer.ByRedness(game)[0]);
        // The list is fetched again after the first tap, and its last entry is out of turn, which
        // brings up the failure.
        game.Click(RedshiftPlayer.ByRedness(game)[^1]);
        game.ShouldShow("PantallaIncorrecto");

        game.Retry();

        Assert.NotEqual(first, Sky());
        Assert.Equal(10, RedshiftPlayer.ByRedness(game).Count);
        Assert.All(RedshiftPlayer.ByRedness(game), galaxy => Assert.Equal(Vector2.One, galaxy.Scale));
    }
}
