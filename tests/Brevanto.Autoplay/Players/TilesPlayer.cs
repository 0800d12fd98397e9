using System.Globalization;
using Brevanto.Game.Chapters.Cap10Logic;

namespace Brevanto.Autoplay.Players;

/// <summary>Reads the tray, and slides the tiles back into order a few at a time.</summary>
public sealed class TilesPlayer() : PagePlayer(page: 26)
{
    /// <summary>The tile or hole in each cell, read off the screen: the hole is the one piece without a number.</summary>
    public static SceneObject[] Tray(TestGame game)
    {
        var pieces = game.Stage.FindAllWithTag("pieza").ToList();
        var columns = pieces.Select(piece => piece.WorldPosition.X).Distinct().Order().ToList();
        var rows = pieces.Select(piece => piece.WorldPosition.Y).Distinct().OrderDescending().ToList();
        return [.. pieces.OrderBy(piece => (rows.IndexOf(piece.WorldPosition.Y) * TilePuzzle.Side) + columns.IndexOf(piece.WorldPosition.X))];
    }

    public static int HomeOf(SceneObject piece) => piece.Text is { Length: > 0 } number ? int.Parse(number, CultureInfo.InvariantCulture) - 1 : TilePuzzle.Hole;

    protected override void PlayToWin()
    {
        var tray = Tray(Game);
        foreach (var cell in TileSolver.Solve([.. tray.Select(HomeOf)]))
        {
            Game.Click(tray[cell]);
            tray = Tray(Game);
        }
    }

    // One tap, and then the clock runs out.
    protected override void PlayToLose() => Game.Click(Tray(Game).First(piece => HomeOf(piece) != TilePuzzle.Hole));
}
