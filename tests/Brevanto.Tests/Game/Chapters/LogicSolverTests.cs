/*
 * Exercises the puzzle rule classes directly, without opening a game page. The river, frog, rook
 * and bucket tests compare the fewest moves found with the number expected, and the stored river
 * and rook solutions are then replayed move by move through the same rules that judge a player.
 * The sliding tiles are checked against a separate parity test, and by carrying out the moves the
 * solver returns. The remaining tests pin single rules with small fixed cases. Randomness comes
 * from fixed seeds, so a failure can be repeated.
 */
using Brevanto.Autoplay.Players;
using Brevanto.Game.Chapters.Cap10Logic;
using Brevanto.Game.Pages;

namespace Brevanto.Tests.Game.Chapters;

/// <summary>The logic puzzles' rules, proved by solvers: each can be solved, and in no fewer moves than the page says.</summary>
public class LogicSolverTests
{
    private static readonly IReadOnlyList<string> People = RiverRules.Personas;

    [Fact]
    public void The_river_takes_seventeen_crossings_and_the_known_solution_keeps_the_rules()
    {
        Assert.Equal(17, RiverSolver.FewestCrossings());

        // Only the right bank is stored; whoever is not in the set stands on the left. Everybody
        // and the boat start on the left.
        var (right, boatRight) = (new HashSet<string>(), false);
        foreach (var crossing in RiverSolver.KnownSolution)
        {
            // Equality picks the boat's own bank: with the boat on the left it keeps those not in
            // the set, with the boat on the right those in it.
            var bank = People.Where(person => right.Contains(person) == boatRight).ToList();
            var aboard = crossing.Select(letter => RiverSolver.Pick(letter, bank)).ToList();
            // A lone traveller is passed with an empty second name. The two lists are the people
            // left behind on the departure bank and those already waiting on the far one, so
            // neither contains anyone aboard.
            var verdict = RiverRules.Check(aboard[0], aboard.ElementAtOrDefault(1) ?? "", [.. bank.Except(aboard)], [.. People.Where(person => right.Contains(person) != boatRight)]);
            Assert.True(verdict.Allowed, $"{crossing} was refused");
            // The sets are updated only after the check, which has to see the banks as they are
            // while the boat is on the water.
            aboard.ForEach(person => _ = boatRight ? right.Remove(person) : right.Add(person));
            boatRight = !boatRight;
        }

        Assert.Equal(People.Count, right.Count);
    }

    [Fact]
    public void The_frogs_take_twenty_four_moves() => Assert.Equal(24, FrogSolver.Solve().Count);

    [Fact]
    public void The_rooks_take_twenty_five_moves_and_the_known_solution_keeps_the_rules()
    {
        Assert.Equal(25, RookSolver.FewestMoves());

        var board = new RookBoard();
        foreach (var move in RooksPlayer.KnownSolution)
        {
            // A move is two square names with one separating character, so the second name starts
            // at index 3.
            Assert.True(board.Move(Square(move[..2]), Square(move[3..])), move);
        }

        Assert.True(board.IsWon);

        // A name is a row digit and a column digit, both from zero: with a side of 8, "12" becomes
        // 1 * 8 + 2 = 10.
        static int Square(string name) => ((name[0] - '0') * RookBoard.Side) + name[1] - '0';
    }

    [Fact]
    public void Three_litres_take_six_moves_and_no_fewer()
    {
        // A move fills a bucket at the lake, empties it down the drain, or pours one into the other.
        var start = (Small: 0, Large: 0);
        // Holds the fewest moves to each state and also marks the state as visited.
        var distance = new Dictionary<(int Small, int Large), int> { [start] = 0 };
        var queue = new Queue<(int Small, int Large)>([start]);
        // The queue is first in, first out, so states come off in order of distance and the search
        // can stop at the first one that holds 3 litres.
        while (queue.TryDequeue(out var state) && state.Small != 3 && state.Large != 3)
        {
            var (small, large) = state;
            // The result has the source first and the target second. Pouring into the large bucket
            // thus gives small, large already, while the other result must be swapped back below.
            var (intoLarge, intoSmall) = (BucketPour.Pour(small, large, 9), BucketPour.Pour(large, small, 4));
            foreach (var next in new[] { (4, large), (small, 9), (0, large), (small, 0), intoLarge, (intoSmall.Target, intoSmall.Source) })
            {
                // A state that was reached before keeps its shorter distance and is not queued
                // again, which also disposes of moves that change nothing, such as emptying an
                // empty bucket.
                if (distance.TryAdd(next, distance[state] + 1))
                {
                    queue.Enqueue(next);
                }
            }
        }

        // One way in six, as small and large: (4,0), (0,4), (4,4), (0,8), (4,8), (3,9).
        Assert.Equal(6, distance.Where(reached => reached.Key.Small == 3 || reached.Key.Large == 3).Min(reached => reached.Value));
    }

    /// <summary>
    /// In the third case the target has room for only 1 of the 4 litres, so 3 stay in the source.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 4, 5, 4)]
    [InlineData(4, 0, 9, 0, 4)]
    [InlineData(4, 8, 9, 3, 9)]
    [InlineData(2, 3, 4, 1, 4)]
    public void A_pour_stops_when_the_target_is_full_or_the_source_is_empty(int source, int target, int capacity, int sourceAfter, int targetAfter) =>
        Assert.Equal((sourceAfter, targetAfter), BucketPour.Pour(source, target, capacity));

    /// <summary>
    /// A digit of the code can be matched once. Against "21345" the guess "11---" scores one in
    /// place and nothing elsewhere, because the only 1 is already used by the second position.
    /// "54321" against "12345" has the 3 in place and the other four elsewhere.
    /// </summary>
    [Theory]
    [InlineData("12345", "11111", 1, 0)]
    [InlineData("12345", "21999", 0, 2)]
    [InlineData("21345", "11---", 1, 0)]
    [InlineData("12345", "-----", 0, 0)]
    [InlineData("12345", "54321", 1, 4)]
    [InlineData("12345", "12345", 5, 0)]
    public void Pegs_count_digits_in_place_and_elsewhere_once_each(string code, string guess, int inPlace, int elsewhere) =>
        Assert.Equal((inPlace, elsewhere), CodePegs.Judge([.. code.Select(digit => $"{digit}")], [.. guess.Select(digit => $"{digit}")]));

    [Fact]
    public void A_digit_button_goes_round_from_blank_through_nine()
    {
        var shown = CodePegs.Blank;
        List<string> seen = [];
        // Ten presses make one full round: nine digits, then blank again.
        for (var press = 0; press < 10; press++)
        {
            seen.Add(shown = CodePegs.Next(shown));
        }

        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8", "9", CodePegs.Blank], seen);
    }

    [Fact]
    public void Only_arrangements_that_can_be_slid_back_pass_as_solvable()
    {
        var random = new RandomSource(7);
        for (var trial = 0; trial < 300; trial++)
        {
            // The index is a cell, and the value is the home cell of the tile lying there, so the
            // solved board is 0, 1, 2 and so on.
            var homeOf = random.Shuffle(Enumerable.Range(0, TilePuzzle.Cells));
            Assert.Equal(ByInversions(homeOf), TilePuzzle.IsSolvable(homeOf));
        }

        List<int> swapped = [.. Enumerable.Range(0, TilePuzzle.Cells)];
        (swapped[13], swapped[14]) = (swapped[14], swapped[13]);
        // Swapping two neighbouring tiles in the solved order makes exactly one inversion and
        // leaves the hole in place, which flips the parity.
        Assert.False(TilePuzzle.IsSolvable(swapped));
        Assert.True(TilePuzzle.IsSolvable([.. Enumerable.Range(0, TilePuzzle.Cells)]));
    }

    [Fact]
    public void Every_solvable_arrangement_is_slid_back_by_the_player()
    {
        var random = new RandomSource(11);
        // The count rises only for a solvable shuffle, so twenty boards are solved however many
        // are skipped.
        for (var solved = 0; solved < 20;)
        {
            var homeOf = random.Shuffle(Enumerable.Range(0, TilePuzzle.Cells));
            if (!TilePuzzle.IsSolvable(homeOf))
            {
                continue;
            }

            // The slides are made on a copy, leaving the arrangement given to the solver
            // unchanged.
            var board = homeOf.ToArray();
            foreach (var cell in TileSolver.Solve(homeOf))
            {
                var hole = Array.IndexOf(board, TilePuzzle.Hole);
                // The solver names the cell whose tile moves. It must touch the hole as it lies
                // now, which is why the hole is looked up again before each slide.
                Assert.True(TilePuzzle.AreNeighbours(hole, cell));
                (board[hole], board[cell]) = (board[cell], board[hole]);
            }

            Assert.Equal(Enumerable.Range(0, TilePuzzle.Cells), board);
            solved++;
        }
    }

    /// <summary>
    /// Cells 3 and 4 have consecutive numbers but lie at the end of one row and the start of the
    /// next; 5 and 10 touch only at a corner.
    /// </summary>
    [Theory]
    [InlineData(3, 4, false)]
    [InlineData(4, 3, false)]
    [InlineData(5, 10, false)]
    [InlineData(5, 6, true)]
    [InlineData(5, 9, true)]
    [InlineData(5, 1, true)]
    public void Tiles_are_neighbours_side_by_side_only(int cell, int other, bool neighbours) =>
        Assert.Equal(neighbours, TilePuzzle.AreNeighbours(cell, other));

    [Fact]
    public void A_rook_slides_to_the_edge_or_up_to_another_rook()
    {
        // Stops are listed left, right, up, down, and a direction without a free square is left
        // out. From the corner 0 only right and down remain, ending one square short of 7 and 56.
        Assert.Equal([6, 48], new RookBoard().StopsOf(0));

        // Nothing stops the rook on the centre, so it slides over it; a rook just beyond stops it there.
        Assert.Equal([24, 31, 3, 59], new RookBoard([27]).StopsOf(27));
        Assert.Equal([28, 0, 56], new RookBoard([24, 29]).StopsOf(24));
        Assert.Empty(new RookBoard([0, 1, 8]).StopsOf(0));
    }

    // The usual test: count the pairs out of order among the tiles, and add the row of the hole counted from the bottom.
    private static bool ByInversions(IReadOnlyList<int> homeOf)
    {
        // The hole is no tile, so it takes no part in the pairs.
        var tiles = homeOf.Where(home => home != TilePuzzle.Hole).ToList();
        var inversions = tiles.SelectMany((home, index) => tiles.Skip(index + 1).Where(later => later < home)).Count();
        var holeRowFromBottom = TilePuzzle.Side - (homeOf.ToList().IndexOf(TilePuzzle.Hole) / TilePuzzle.Side);
        // A sideways slide changes neither number. On a board four wide, a slide up or down
        // carries a tile past three others and moves the hole one row, so both parities flip and
        // the sum keeps its own. The solved board gives 0 + 1, hence odd means solvable.
        return (inversions + holeRowFromBottom) % 2 == 1;
    }
}
