/*
 * Plays three pages by reading the answer off the scene. The light board becomes a LightLayout,
 * which LightPathSolver solves, and each cell is then clicked round to its solved turn. The odd
 * square is found by grouping the squares by fill colour, and the galaxies are sorted by the green
 * in their tint.
 */
using Brevanto.Game.Chapters.Cap5Light;

namespace Brevanto.Autoplay.Players;

public sealed class LightPathPlayer() : PagePlayer(page: 29)
{
    /// <summary>Reads the pieces and how they are turned, and turns each one the rest of the way to a solution.</summary>
    protected override void PlayToWin()
    {
        var cells = Enumerable.Range(0, LightWalk.Cells).Select(Cell).ToList();
        var marker = Game.Find("ImgLuz").WorldPosition;
        // The source is the cell whose centre lies nearest to the light's marker.
        var source = cells.IndexOf(cells.MinBy(cell => Vector2.Distance(cell.WorldPosition, marker))!);
        var layout = new LightLayout([.. cells.Select(TypeOf)], source);
        // The solver holds the source fixed, so each of its turns needs a search of its own. The
        // present turn goes first: from 3 the order is 3, 0, 1, 2.
        var solution = Enumerable.Range(TurnsOf(cells[source]), 4).Select(turns => LightPathSolver.Solve(layout, turns % 4))
            .FirstOrDefault(found => found is not null) ?? throw Game.Failure("The board has no solution");
        foreach (var (cell, turns) in cells.Zip(solution))
        {
            // Clicks only turn a piece forward, so going from turn 3 to turn 1 takes (1 - 3 + 4) %
            // 4 = 2 of them. The board may be complete before the last cell, since cells off the
            // lit path need no particular turn.
            for (var left = (turns - TurnsOf(cell) + 4) % 4; left > 0 && !Game.Shows("Completado"); left--)
            {
                Game.Click(cell);
            }
        }
    }

    /// <summary>Turns a few pieces, and then waits for the clock.</summary>
    protected override void PlayToLose() => Enumerable.Range(0, 3).Select(Cell).ToList().ForEach(Game.Click);

    /// <summary>
    /// The type is the last character of the sprite's name, or the fourth from the end when the
    /// name ends in 'm'.
    /// </summary>
    private static int TypeOf(SceneObject cell) => Piece(cell).Sprite[^1] is var last && last == 'm'
        ? Piece(cell).Sprite[^4] - '0'
        : last - '0';

    /// <summary>
    /// Adding 4 before the remainder keeps negative angles within 0 to 3: -90 degrees gives 3.
    /// </summary>
    private static int TurnsOf(SceneObject cell) => ((int)MathF.Round(Piece(cell).Owner.Rotation / 90) + 4) % 4;

    private static Image Piece(SceneObject cell) => cell.GetInChildren<Image>().First(image => image.Owner.Name == "Pieza");

    private SceneObject Cell(int index) => Game.Find($"Btn{index / LightWalk.Columns}{index % LightWalk.Columns}");
}

public sealed class OddShadePlayer() : PagePlayer(page: 32)
{
    /// <summary>The square whose colour no other square shares.</summary>
    public static SceneObject OddSquare(TestGame game) =>
        Squares(game).GroupBy(ColorOf).Single(shade => shade.Count() == 1).Single();

    /// <summary>Some square of the common colour.</summary>
    public static SceneObject PlainSquare(TestGame game) => Squares(game).Last(square => square != OddSquare(game));

    protected override void PlayToWin()
    {
        while (!Game.HasResult)
        {
            Game.Click(OddSquare(Game));
        }
    }

    protected override void PlayToLose() => Game.Click(PlainSquare(Game));

    private static List<SceneObject> Squares(TestGame game) => [.. game.Stage.FindAllWithTag("pieza")];

    private static Color ColorOf(SceneObject square) => square.GetInChildren<Box>().First().Fill;
}

public sealed class RedshiftPlayer() : PagePlayer(page: 33)
{
    /// <summary>The galaxies on the sky, from the whitest to the reddest.</summary>
    public static List<SceneObject> ByRedness(TestGame game) =>
        [.. game.Find("Galaxias").Children.Where(galaxy => galaxy.IsShown && galaxy.Scale.X > 0).OrderByDescending(TintOf)];

    /// <summary>
    /// The order is settled once, before the first click.
    /// </summary>
    protected override void PlayToWin() => ByRedness(Game).ForEach(Game.Click);

    protected override void PlayToLose() => Game.Click(ByRedness(Game)[^1]);

    /// <summary>Less green, more red.</summary>
    private static int TintOf(SceneObject galaxy) => galaxy.GetInChildren<Image>().First().Tint.G;
}
