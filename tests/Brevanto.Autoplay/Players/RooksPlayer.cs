namespace Brevanto.Autoplay.Players;

/// <summary>Slides the rooks into the middle in the twenty-five moves of the known solution.</summary>
public sealed class RooksPlayer() : PagePlayer(page: 27)
{
    /// <summary>Each move names the square that a rook stands on and the square where it stops.</summary>
    public static IReadOnlyList<string> KnownSolution { get; } =
    [
        "00-60", "77-17", "07-00", "00-50", "17-10", "50-20", "60-30", "70-40", "30-37", "20-30", "30-36", "10-30", "30-35",
        "36-06", "06-00", "00-30", "30-34", "35-05", "05-00", "00-30", "30-33", "34-74", "37-34", "74-44", "40-43",
    ];

    /// <summary>Taps the rook on the first square, and then the second square.</summary>
    public static void Move(TestGame game, string move)
    {
        game.Click($"torre{move[..2]}");
        game.Click($"marcoTablero/{move[3..]}");
    }

    protected override void PlayToWin()
    {
        foreach (var move in KnownSolution)
        {
            Move(Game, move);
        }
    }

    protected override void PlayToLose() => Move(Game, KnownSolution[0]);
}
