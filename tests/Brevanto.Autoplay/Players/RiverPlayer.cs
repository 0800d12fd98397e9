namespace Brevanto.Autoplay.Players;

/// <summary>Takes the eight people over in the seventeen crossings of the known solution.</summary>
public sealed class RiverPlayer() : PagePlayer(page: 24)
{
    /// <summary>Puts the people that the letters name in the boat, from the bank where it lies, and sends it over.</summary>
    public static void Cross(TestGame game, string crossing)
    {
        game.WaitUntil(() => game.CanPress(game.Find("BtnGo")), "the boat to land");
        var boatIsLeft = game.Find("barca").WorldPosition.X < game.Find("BtnGo").WorldPosition.X;
        var bank = game.Find(boatIsLeft ? "marcoPersonas" : "marcoPersonasOrillDrch").Children.Where(person => person.Get<Button>() is not null).Select(person => person.Name).ToList();
        foreach (var letter in crossing)
        {
            game.Click(game.Find(RiverSolver.Pick(letter, bank)));
        }

        game.Click("BtnGo");
    }

    protected override void PlayToWin()
    {
        foreach (var crossing in RiverSolver.KnownSolution)
        {
            Cross(Game, crossing);
        }
    }

    // The prisoner may not board with the father; then the clock runs out.
    protected override void PlayToLose() => Cross(Game, "XF");
}
