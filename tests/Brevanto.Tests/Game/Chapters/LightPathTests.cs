/*
 * Covers the light puzzle on page 29, first as data and then on the page. Every layout is put
 * through the solver and the light walk without opening a game. The page tests then click cells
 * and read the outcome from sprite names, which tell both the type of a piece and whether it is
 * lit.
 */
using Brevanto.Autoplay.Players;
using Brevanto.Game.Chapters.Cap5Light;

namespace Brevanto.Tests.Game.Chapters;

public class LightPathTests
{
    /// <summary>
    /// Passes indexes, so each board is reported as its own case and a new layout is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<int> Layouts => [.. Enumerable.Range(0, LightLayout.All.Count)];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_board_can_be_solved(int index)
    {
        var layout = LightLayout.All[index];

        // The source can face four ways, and one solvable direction is enough. The query is lazy,
        // so it stops at the first solution found.
        var turns = Enumerable.Range(0, 4).Select(sourceTurns => LightPathSolver.Solve(layout, sourceTurns)).FirstOrDefault(found => found is not null);

        Assert.NotNull(turns);
        // All bulbs must be among the lit cells; other cells may be lit too.
        Assert.Superset(new HashSet<int>(layout.Bulbs), LightWalk.Lit(layout.Pieces, turns, layout.Source));
    }

    private static Image Piece(SceneObject cell) => cell.Find("Pieza")!.Get<Image>()!;

    private static bool IsLit(SceneObject cell) => Piece(cell).Sprite.EndsWith("_am", StringComparison.Ordinal);

    /// <summary>
    /// Removes the mark of a lit piece first, so a sprite ending in 1_am and one ending in 1 both
    /// give the type 1.
    /// </summary>
    private static char TypeOf(SceneObject cell) => Piece(cell).Sprite.Replace("_am", "", StringComparison.Ordinal)[^1];

    private static SceneObject Source(TestGame game)
    {
        var marker = game.Find("ImgLuz").WorldPosition;
        // The source is recognised by position, as the cell closest to the light marker.
        return game.Find("Celdas").Children.MinBy(cell => Vector2.Distance(cell.WorldPosition, marker))!;
    }

    [Fact]
    public void Turning_the_source_sends_its_light_elsewhere_but_never_darkens_it()
    {
        var game = TestGame.AtPage(29);
        var source = Source(game);

        for (var turn = 0; turn < 4; turn++)
        {
            game.Click(source);
            Assert.True(IsLit(source));
        }
    }

    [Fact]
    public void A_cross_only_nods_and_leaves_the_light_as_it_was()
    {
        // Two of the six boards have a cross.
        var (game, cross) = Enumerable.Range(1, 20).Select(seed => TestGame.AtPage(29, new() { Seed = seed }))
            .Select(game => (game, cross: game.Find("Celdas").Children.FirstOrDefault(cell => TypeOf(cell) == '1')))
            .First(found => found.cross is not null);
        var lit = game.Find("Celdas").Children.Select(IsLit).ToList();

        game.Click(cross!);
        game.Wait(0.5);

        Assert.Equal(lit, game.Find("Celdas").Children.Select(IsLit));
        // The half second lets the nod finish, after which the piece must be upright again.
        Assert.Equal(0, Piece(cross!).Owner.Rotation);
    }

    [Fact]
    public void Each_retry_deals_the_next_board_and_the_seventh_deals_the_first_again()
    {
        var game = TestGame.AtPage(29);
        var boards = new List<string>();
        for (var attempt = 0; attempt < 7; attempt++)
        {
            // The types in cell order identify a board, unaffected by how pieces are turned or
            // lit.
            boards.Add(string.Concat(game.Find("Celdas").Children.Select(TypeOf)));
            PagePlayer.Lose(game, 29);
            game.Retry();
        }

        Assert.Equal(6, boards.Take(6).Distinct().Count());
        Assert.Equal(boards[0], boards[6]);
    }
}
