namespace Brevanto.Autoplay.Players;

/// <summary>Holds the asteroid back with the laser at once, and sends the bomb ship as soon as the buttons come back.</summary>
public sealed class AsteroidPlayer() : PagePlayer(page: 49)
{
    /// <summary>Presses the weapons in turn, each as soon as it can be pressed.</summary>
    public static void Launch(TestGame game, params string[] weapons)
    {
        game.WaitUntil(() => game.Shows("Asteroide"), "the asteroid");
        foreach (var weapon in weapons)
        {
            game.WaitUntil(() => game.CanPress(game.Find(weapon)), $"\"{weapon}\" to come back", atMostSeconds: 10);
            game.Click(weapon);
        }
    }

    protected override void PlayToWin()
    {
        Launch(Game, "BtnLaser", "BtnTavren");
        Game.WaitUntil(() => Game.HasResult, "the asteroid to be split and pass", atMostSeconds: 30);
    }

    // Left alone, the asteroid hits the Earth.
    protected override void PlayToLose()
    {
    }
}
