namespace Brevanto.Autoplay.Players;

/// <summary>Page 56: reads the clues, solves them and drags each word to its house.</summary>
public sealed class HousesPlayer() : PagePlayer(page: 56)
{
    protected override void PlayToWin() => Place(Solution());

    /// <summary>Fills the grid with the first two houses' colours swapped.</summary>
    protected override void PlayToLose()
    {
        var grid = Solution();
        var (first, second) = (Row(0).Single(word => grid[word] == 1), Row(0).Single(word => grid[word] == 2));
        (grid[first], grid[second]) = (2, 1);
        Place(grid);
    }

    /// <summary>The words of the tray, row by row from the top, as they lie at the start of an attempt.</summary>
    private List<string> Row(int row) => [.. Rows()[row]];

    private List<List<string>> Rows() =>
    [
        .. Game.Stage.FindAllWithTag("pieza")
            .GroupBy(piece => MathF.Round(piece.WorldPosition.Y))
            .OrderByDescending(row => row.Key)
            .Select(row => row.Select(piece => piece.Name).ToList()),
    ];

    private Dictionary<string, int> Solution()
    {
        Game.Click("BtnInstrucciones");
        Game.Wait(1);
        Game.Click("BtnCerrarInstrucciones");
        return HouseRiddle.Solve(Rows(), HouseRiddle.Rules(Game.Stage.Assets)).Single();
    }

    private void Place(Dictionary<string, int> grid)
    {
        foreach (var (row, words) in Rows().Index())
        {
            foreach (var word in words)
            {
                Game.Drag(Game.Stage.FindAllWithTag("pieza").Single(piece => piece.Name == word), Game.Find($"fila{row + 1}{grid[word]}").WorldPosition);
            }
        }
    }
}
