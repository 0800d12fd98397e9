using Brevanto.Game.Kit;

namespace Brevanto.Autoplay.Players;

/// <summary>Flies the ship with the arrow keys, at a rhythm that a quick pair of thumbs keeps up for a minute.</summary>
public sealed class TwinShipPlayer() : PagePlayer(page: 34)
{
    /// <summary>Frames from one tap to the next: seven and a half taps a second.</summary>
    public const int WinningRhythm = 4;

    /// <summary>Taps the two arrows in turn until the trip is over, starting with the one whose turn it is.</summary>
    public static void Fly(TestGame game, int framesPerTap, int taps = int.MaxValue)
    {
        var right = game.Find("BtnDrch").Get<KitButton>()!.IsSelected;
        for (var tap = 0; !TripIsOver(game) && tap < taps; tap++, right = !right)
        {
            game.Type(right ? Key.Right : Key.Left);
            game.Step(framesPerTap - 2);
        }
    }

    public static bool TripIsOver(TestGame game) => game.Shows("marcoResultViaje");

    protected override void PlayToWin()
    {
        Fly(Game, WinningRhythm);
        Game.Click("BtnContinuar");
    }

    protected override void PlayToLose()
    {
        Game.Click("BtnDrch");
        Game.Click("BtnIzq");
        Game.WaitUntil(() => TripIsOver(Game), "the trip to end", atMostSeconds: 62);
        Game.Click("BtnContinuar");
    }
}
