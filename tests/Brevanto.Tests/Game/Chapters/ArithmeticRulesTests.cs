/*
 * Solves the output of the arithmetic generators in a second, independent way and compares the
 * results. Problem texts are evaluated again from what is written, roman numerals are read back
 * into numbers, magic triangles are searched by brute force, and pyramid models go through linear
 * algebra. The private helpers at the end are those solvers: BaseWeights turns a pyramid cell into
 * an equation through Binomial, Rank counts the independent equations, and ReadRoman and
 * Permutations serve the numeral and triangle tests. Random sources get fixed seeds, so a failure
 * can be repeated.
 */
using Brevanto.Game.Chapters.Cap7Arithmetic;

namespace Brevanto.Tests.Game.Chapters;

/// <summary>The generators of the arithmetic pages, held by solvers to what the player is promised.</summary>
public class ArithmeticRulesTests
{
    [Fact]
    public void Every_race_problem_reads_the_usual_way_to_its_answer_and_none_is_negative()
    {
        // Check raises this count, and the assertion after the loops reads it, so loops that ran
        // empty could not pass unnoticed.
        var checkedProblems = 0;
        foreach (var operation in ProblemGenerator.Operations)
        {
            for (var a = 1; a <= 130; a++)
            {
                for (var b = 1; b <= 120; b++)
                {
                    Check(ProblemGenerator.Single(operation, a, b));
                }
            }
        }

        // The widest ranges of both difficulties; w is read only after an addition or a subtraction, k only after the others.
        foreach (var bracketed in new[] { false, true })
        {
            foreach (var first in ProblemGenerator.Operations)
            {
                // After a multiplication or division only + and - are tried as the second
                // operator; after + or - all of the generator's operations are.
                foreach (var second in first is 'x' or '/' ? "+-" : ProblemGenerator.Operations)
                {
                    // The operand that is not read stays at 1, which keeps a pair of operators at
                    // 45 x 45 x 45 = 91,125 or 45 x 45 x 10 = 20,250 problems instead of 911,250
                    // with repeats.
                    var (ws, ks) = second is '+' or '-' ? (45, 1) : (1, 10);
                    for (var u = 1; u <= 45; u++)
                    {
                        for (var v = 1; v <= 45; v++)
                        {
                            for (var w = 1; w <= ws; w++)
                            {
                                for (var k = 1; k <= ks; k++)
                                {
                                    Check(ProblemGenerator.Double(bracketed, first, second, u, v, w, k));
                                }
                            }
                        }
                    }
                }
            }
        }

        Assert.True(checkedProblems > 1_000_000);

        // Evaluates the text as written, so a wrong operand order or a missing bracket shows up
        // even when the stored answer is what the generator meant. The message is built only on a
        // failure, which matters over a million calls.
        void Check(Problem problem)
        {
            checkedProblems++;
            if (problem.Answer < 0 || Sums.Evaluate(problem.Text) != problem.Answer)
            {
                Assert.Fail($"\"{problem.Text}\" is given the answer {problem.Answer}");
            }
        }
    }

    /// <summary>
    /// The operands are not in reading order. In the first row k = 3 is the divisor, v = 4 the
    /// quotient and u = 1 is taken away: 12 / 3 - 1 = 3. In the second the divisor is 1 - 4 = -3
    /// and the answer k = 3, so the dividend is -9. With u = v = 4 the expected divisor is 10 - 5,
    /// not zero. An operand that is not read is given as 0.
    /// </summary>
    [Theory]
    [InlineData(false, '-', '/', 1, 4, 0, 3, "12 / 3 - 1", 3)]
    [InlineData(true, '-', '/', 1, 4, 0, 3, "-9 / (1 - 4)", 3)]
    [InlineData(true, '-', '/', 4, 4, 0, 3, "60 / (10 - 5)", 12)]
    [InlineData(false, '-', '-', 2, 9, 20, 0, "20 + 9 - 2", 27)]
    [InlineData(true, '-', '-', 2, 9, 20, 0, "20 - (9 - 2)", 13)]
    [InlineData(true, '+', 'x', 40, 45, 0, 10, "(40 + 45) x 10", 850)]
    [InlineData(false, '/', '+', 6, 3, 5, 0, "18 / 3 + 5", 11)]
    public void Problems_are_written_as_the_player_reads_them(bool bracketed, char first, char second, int u, int v, int w, int k, string text, int answer)
    {
        var problem = ProblemGenerator.Double(bracketed, first, second, u, v, w, k);
        // NumDigit has to be the length of the written answer, for example 3 for 850.
        Assert.Equal((text, answer, $"{answer}".Length), (problem.Text, problem.Answer, problem.NumDigit));
    }

    [Fact]
    public void The_race_gets_harder_after_the_ninth_and_the_nineteenth_right_answer()
    {
        var generator = new ProblemGenerator(new RandomSource(7));
        // Every operator stands between two spaces.
        int Operators(int level) => generator.createOperacion(level).Text.Count(character => character == ' ') / 2;

        // Collects the operator counts seen in 200 draws per level. Levels 9 and 10, and 19 and
        // 20, stand on either side of the two steps in difficulty.
        var perLevel = new[] { 1, 9, 10, 19, 20 }.ToDictionary(level => level, level => Enumerable.Range(0, 200).Select(_ => Operators(level)).ToHashSet());

        Assert.Equal([1], perLevel[1]);
        Assert.Equal([1], perLevel[9]);
        // Both counts must turn up among the draws, so a level that only allowed one of them would
        // fail. Sorting is needed because a set promises no order.
        Assert.Equal([1, 2], perLevel[10].Order());
        Assert.Equal([1, 2], perLevel[19].Order());
        Assert.Equal([2], perLevel[20]);
    }

    [Fact]
    public void Every_number_has_one_roman_numeral_that_reads_back_to_it()
    {
        // The numeral is the key, so ToDictionary throws if two numbers share one.
        var numerals = Enumerable.Range(1, RomanNumeral.Largest).ToDictionary(RomanNumeral.generarNumRomano);

        Assert.Equal(RomanNumeral.Largest, numerals.Count);
        Assert.All(numerals, pair => Assert.Equal(pair.Value, ReadRoman(pair.Key)));
        // Reading back is not enough by itself: ReadRoman would also take IIII for 4. These exact
        // spellings pin down the subtractive forms.
        Assert.Equal(("I", "IV", "XLIX", "MCMXCIV", "MMMCMXCIX"), (numerals.Keys.First(), Of(4), Of(49), Of(1994), Of(3999)));

        static string Of(int number) => RomanNumeral.generarNumRomano(number);
    }

    [Fact]
    public void Every_pyramid_model_has_one_solution()
    {
        Assert.Equal(9, NumberPyramid.Models.Count);
        Assert.All(NumberPyramid.Models, model =>
        {
            // Each cell is a sum of the base row with binomial weights; the given cells decide the base when they are independent.
            var rows = model.Select(BaseWeights).ToList();
            // A rank equal to the number of base cells means the given cells fix the whole base
            // row, and with it the pyramid. A lower rank would leave several solutions.
            Assert.Equal(NumberPyramid.Rows, Rank(rows));
        });
        // Models are joined into text so that they are compared by content and not by reference.
        Assert.Equal(NumberPyramid.Models.Count, NumberPyramid.Models.Select(model => string.Join(",", model)).Distinct().Count());
    }

    [Fact]
    public void Every_pyramid_cell_is_the_sum_of_the_two_below_it()
    {
        var random = new RandomSource(3);
        for (var pyramid = 0; pyramid < 200; pyramid++)
        {
            var cells = NumberPyramid.Draw(random);
            Assert.Equal(NumberPyramid.Cells, cells.Count);
            // The base row is left out because nothing lies below it.
            for (var row = 0; row < NumberPyramid.Rows - 1; row++)
            {
                for (var i = 0; i <= row; i++)
                {
                    // Cell i of a row rests on cells i and i + 1 of the next row.
                    var below = NumberPyramid.RowStart(row + 1) + i;
                    Assert.Equal(cells[NumberPyramid.RowStart(row) + i], cells[below] + cells[below + 1]);
                }
            }

            Assert.All(cells.Skip(NumberPyramid.RowStart(NumberPyramid.Rows - 1)), number => Assert.InRange(number, 1, 5));
        }
    }

    [Fact]
    public void All_24_triangles_can_be_solved_and_each_attempt_rises_through_them()
    {
        var triangles = Enumerable.Range(0, MagicTriangle.ModelsPerTriangle * MagicTriangle.TrianglesPerAttempt).Select(MagicTriangle.Model).ToList();

        // Tries the orderings of the triangle's consecutive numbers until one solves it; a
        // triangle without a solution runs through all of them and fails.
        Assert.All(triangles, triangle => Assert.Contains(
            Permutations([.. Enumerable.Range(triangle.startN, MagicTriangle.Circles)]), triangle.IsSolvedBy));
        Assert.Equal((0, 6), (triangles[0].startN, triangles[0].total));
        Assert.Equal((5, 24), (triangles[^1].startN, triangles[^1].total));
        // Distinct keeps the order of first appearance, so this demands that the totals climb from
        // 6 to 24 without a gap.
        Assert.Equal(Enumerable.Range(6, 19), triangles.Select(triangle => triangle.total).Distinct());

        var random = new RandomSource(11);
        for (var attempt = 0; attempt < 100; attempt++)
        {
            var drawn = MagicTriangle.crearPiramide(random);
            // The position in the attempt limits the starting number: the triangle at index 2
            // starts at 4 or 5.
            Assert.All(drawn.Index(), pair => Assert.InRange(pair.Item.startN, 2 * pair.Index, (2 * pair.Index) + 1));
        }
    }

    /// <summary>
    /// Puts each number first in turn and permutes the rest. The empty list must yield one empty
    /// ordering, or the recursion would produce nothing. The numbers have to be distinct, since the
    /// chosen one is removed by value.
    /// </summary>
    private static IEnumerable<List<int>> Permutations(List<int> numbers) => numbers.Count == 0
        ? [[]]
        : numbers.SelectMany(first => Permutations([.. numbers.Where(other => other != first)]).Select(rest => rest.Prepend(first).ToList()));

    /// <summary>
    /// Gives the factor of each base cell in the sum that makes up this cell. A cell at offset 1,
    /// two rows above the base, gets 1, 2, 1 at base positions 1, 2 and 3, and 0 elsewhere.
    /// </summary>
    private static double[] BaseWeights(int cell)
    {
        // The cell belongs to the last row that starts at or before it.
        var row = Enumerable.Range(0, NumberPyramid.Rows).Last(r => NumberPyramid.RowStart(r) <= cell);
        var (offset, height) = (cell - NumberPyramid.RowStart(row), NumberPyramid.Rows - 1 - row);
        var weights = new double[NumberPyramid.Rows];
        for (var j = 0; j <= height; j++)
        {
            weights[offset + j] = Binomial(height, j);
        }

        return weights;
    }

    /// <summary>
    /// Works in doubles so that no division truncates: Binomial(4, 2) is Binomial(3, 1) x 4 / 2 = 3
    /// x 4 / 2 = 6.
    /// </summary>
    private static double Binomial(int n, int k) => k == 0 ? 1 : Binomial(n - 1, k - 1) * n / k;

    /// <summary>
    /// Gauss-Jordan elimination. It swaps and replaces entries of the list it is given, so the
    /// caller must not need the rows afterwards.
    /// </summary>
    private static int Rank(List<double[]> rows)
    {
        var rank = 0;
        for (var column = 0; column < NumberPyramid.Rows && rank < rows.Count; column++)
        {
            // Rows above rank already hold a pivot and are skipped. Values within 1e-9 of zero
            // count as rounding remains, and -1 says that the column has no pivot.
            var pivot = Enumerable.Range(rank, rows.Count - rank).FirstOrDefault(r => Math.Abs(rows[r][column]) > 1e-9, -1);
            if (pivot < 0)
            {
                continue;
            }

            (rows[rank], rows[pivot]) = (rows[pivot], rows[rank]);
            for (var r = 0; r < rows.Count; r++)
            {
                if (r != rank)
                {
                    var factor = rows[r][column] / rows[rank][column];
                    rows[r] = [.. rows[r].Zip(rows[rank], (x, y) => x - (factor * y))];
                }
            }

            // Doubles as the index of the row that takes the next pivot.
            rank++;
        }

        return rank;
    }

    private static int ReadRoman(string numeral)
    {
        var values = new Dictionary<char, int> { ['I'] = 1, ['V'] = 5, ['X'] = 10, ['L'] = 50, ['C'] = 100, ['D'] = 500, ['M'] = 1000 };
        var total = 0;
        for (var i = 0; i < numeral.Length; i++)
        {
            var value = values[numeral[i]];
            // A symbol before a larger one is subtracted, and the last is always added: XLIX gives
            // -10 + 50 - 1 + 10 = 49.
            total += i + 1 < numeral.Length && values[numeral[i + 1]] > value ? -value : value;
        }

        return total;
    }
}
