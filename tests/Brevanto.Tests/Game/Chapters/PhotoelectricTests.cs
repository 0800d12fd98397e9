using Brevanto.Autoplay.Players;

namespace Brevanto.Tests.Game.Chapters;

public class PhotoelectricTests
{
    private const int Seeds = 20;

    [Fact]
    public void A_player_at_a_persons_pace_wins_some_games_and_not_all()
    {
        var wins = Enumerable.Range(1, Seeds).Count(seed =>
        {
            var game = TestGame.AtPage(30, new() { Seed = seed });
            return PhotoelectricPlayer.PlayWith(game, new(new Random(seed), Error: 5, FramesAnAction: 10, ReactSeconds: 0.25));
        });

        Assert.InRange(wins, Seeds / 5, Seeds - 3);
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
