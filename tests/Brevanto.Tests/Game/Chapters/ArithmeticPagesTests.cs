/*
 * Plays pages 39 to 44 through `TestGame`, which opens a page, clicks and types, and reads texts
 * back by object name. The tests work out answers from what the page shows, with `Sums`,
 * `NumberPyramidPlayer` or the helpers at the end, so they know right from wrong without looking
 * inside the page. A seed fixes the problems where a test gives one; some steps depend on what
 * that seed brings, so a changed seed needs a fresh look at the expected values.
 */
using Brevanto.Game.Kit;
using Brevanto.Autoplay.Players;

namespace Brevanto.Tests.Game.Chapters;

/// <summary>The arithmetic pages, played with the pointer and the keyboard.</summary>
public class ArithmeticPagesTests
{
    [Fact]
    public void A_race_answer_is_judged_at_its_last_digit_and_a_slip_costs_at_most_what_is_there()
    {
        var game = TestGame.AtPage(39, new() { Seed = 5 });

        Answer(Sums.Evaluate(game.TextOf("txtEcuacion")));
        Assert.Equal("100", game.TextOf("txtPuntos"));

        var problem = game.TextOf("txtEcuacion");
        var answer = $"{Sums.Evaluate(problem)}";
        // Without its last digit the answer must not be judged. The one Backspace below empties
        // the field only while this seed's second answer has at most two digits.
        game.Type(answer.Select(digit => new Key(digit)).SkipLast(1));
        Assert.Equal((problem, answer[..^1]), (game.TextOf("txtEcuacion"), game.Find("txtResp").Text));
        game.Type(Key.Backspace);
        Assert.Equal(("", "100"), (game.Find("txtResp").Text, game.TextOf("txtPuntos")));

        Answer(Sums.Evaluate(problem) + 1);
        Assert.Equal(("0", "-100"), (game.TextOf("txtPuntos"), game.TextOf("txtAnimPts")));
        Assert.NotEqual(problem, game.TextOf("txtEcuacion"));

        // Cutting to length keeps a wrong number wrong: for 9 the wrong 10 becomes 1, for 99 the
        // wrong 100 becomes 10.
        void Answer(int number)
        {
            // A longer wrong answer would be judged early and spill into the next problem.
            var digits = $"{number}"[..$"{Sums.Evaluate(game.TextOf("txtEcuacion"))}".Length];
            game.Type(digits.Select(digit => new Key(digit)));
        }
    }

    [Fact]
    public void A_table_cleared_as_the_time_runs_out_leaves_no_next_table_for_the_retry()
    {
        var game = TestGame.AtPage(40, new() { Seed = 8 });
        var pairs = Pairs(game);

        pairs.SkipLast(1).ToList().ForEach(pair => ClickPair(game, pair));
        // The clock shows 00:00 while a little time is left, so the last pair can still clear the
        // table just before the time-out.
        game.WaitUntil(() => game.TextOf("timer") == "00:00", "the last half second", atMostSeconds: 70);
        ClickPair(game, pairs[^1]);
        game.WaitUntil(() => game.HasFailed, "the time-out");
        // Gives a next table that was already on its way a second to appear.
        game.Wait(1);
        Assert.Empty(game.Stage.FindAllWithTag("Carta"));

        game.Retry();
        Assert.Equal(12, game.Stage.FindAllWithTag("Carta").Count());
        Assert.Equal("0", game.TextOf("txtPuntos"));
        Assert.Contains(game.TextOf("timer"), new[] { "00:59", "01:00" });
    }

    [Fact]
    public void Two_numbers_are_no_pair_and_a_card_turned_off_again_waits_for_nothing()
    {
        var game = TestGame.AtPage(40, new() { Seed = 9 });
        var pairs = Pairs(game);

        game.Click(pairs[0].Number);
        // Turns the card off again. Were it still waiting, the next card would be compared with it
        // and pair 1 would not earn its 50 points.
        game.Click(pairs[0].Number);
        ClickPair(game, pairs[1]);
        game.Click(pairs[2].Number);
        game.Click(pairs[3].Number);
        Assert.Equal("50", game.TextOf("txtPuntos"));

        // The second number has taken the first one's place, so this expression meets the number
        // of pair 3 and the 50 points are lost. The slip also drops the choice: otherwise the next
        // click would complete pair 3 and the score would not stay at 0.
        game.Click(pairs[2].Expression);
        game.Click(pairs[3].Expression);
        Assert.Equal("0", game.TextOf("txtPuntos"));
    }

    [Fact]
    public void A_pyramid_marks_its_wrong_cells_and_goes_on_once_they_are_mended()
    {
        var game = TestGame.AtPage(41, new() { Seed = 4 });
        // Made a list at once: the cells are picked for having no text, so a query run again later
        // would lose those filled in since.
        var empty = game.Find("marcoPiramid").Children.Where(cell => cell.Text.Length == 0).ToList();
        var ok = game.Find("btnOk");

        game.Click(empty[0]);
        game.Type(Key.Digit(1), Key.Digit(2), Key.Digit(3), Key.Digit(4));
        Assert.Equal("123", empty[0].Text);
        empty.Skip(1).ToList().ForEach(cell =>
        {
            game.Click(cell);
            game.Type(Key.Digit(1));
        });
        Assert.True(game.CanPress(ok));

        game.Type(Key.Enter);
        Assert.Equal("1/5", game.TextOf("txtNumPiramid"));
        Assert.Contains(empty, cell => cell.Get<KitButton>()!.Fill == Theme.Wrong);

        game.Click(empty[0]);
        game.Type(Key.Backspace, Key.Backspace);
        Assert.False(game.CanPress(ok));
    }

    [Fact]
    public void A_key_pressed_before_choosing_a_cell_of_the_next_pyramid_writes_nowhere()
    {
        var game = TestGame.AtPage(41, new() { Seed = 4 });
        Fill(game);
        game.Click("btnOk");
        Assert.Equal("2/5", game.TextOf("txtNumPiramid"));

        // The cell typed into last was taken away with its pyramid; nothing of the new one is chosen yet.
        var texts = game.Find("marcoPiramid").Children.Select(cell => cell.Text).ToList();
        game.Type(Key.Backspace);
        Assert.Equal(texts, game.Find("marcoPiramid").Children.Select(cell => cell.Text));
        Assert.DoesNotContain(game.Find("marcoPiramid").Children, cell => cell.Get<KitButton>()!.IsSelected);

        Fill(game);
        Assert.True(game.CanPress(game.Find("btnOk")));
        game.Click("btnOk");
        Assert.Equal("3/5", game.TextOf("txtNumPiramid"));

        static void Fill(TestGame game)
        {
            var cells = game.Find("marcoPiramid").Children.ToList();
            var solution = NumberPyramidPlayer.Solve([.. cells.Select(cell => cell.Text)]);
            // The solution has a number for each cell in the same order, given ones included, so
            // the two are zipped first and only the gaps are typed into.
            foreach (var (cell, number) in cells.Zip(solution).Where(pair => pair.First.Text.Length == 0))
            {
                game.Click(cell);
                game.Type($"{number}".Select(digit => new Key(digit)));
            }
        }
    }

    [Fact]
    public void Long_sums_pay_the_square_of_their_length_and_an_overshoot_drops_the_choice()
    {
        var game = TestGame.AtPage(42);
        var cells = game.Find("marcoCuadradMaquina").Children.ToList();
        var three = Triples(cells.Count).Select(triple => triple.Select(at => cells[at]).ToList())
            .First(triple => triple.Sum(cell => Number(cell.Text)) == Number(game.TextOf("txtNumBuscar")));

        three.ForEach(game.Click);
        // Three cells pay 45, which is 3 * 3 * 5.
        Assert.Equal(("45", "45"), (game.TextOf("txtPuntos"), game.TextOf("txtAnimPts")));
        Assert.False(game.CanPress(three[0]));

        var target = Number(game.TextOf("txtNumBuscar"));
        var (sum, chosen) = (0, new List<SceneObject>());
        // Builds a choice that passes the target without ever hitting it. The last `Where` runs as
        // the loop asks for each cell and so sees the current `sum`; a cell that would make the
        // sum exact is skipped, as it would score. `CanPress` is asked for all cells before the
        // first click, because the sorting has to read them all.
        foreach (var cell in cells.Where(game.CanPress).OrderByDescending(cell => cell.Text).Where(cell => sum + Number(cell.Text) != target))
        {
            (sum, chosen) = (sum + Number(cell.Text), [.. chosen, cell]);
            game.Click(cell);
            if (sum > target)
            {
                break;
            }
        }

        // The slip takes the 45 that are there, and the number sought stays the same.
        Assert.Equal(("0", "-45", target), (game.TextOf("txtPuntos"), game.TextOf("txtAnimPts"), Number(game.TextOf("txtNumBuscar"))));
        Assert.DoesNotContain(chosen, cell => cell.Get<KitButton>()!.IsSelected);
        Assert.All(chosen, cell => Assert.True(game.CanPress(cell)));
    }

    [Fact]
    public void Roman_questions_change_their_way_after_two_in_a_row()
    {
        var game = TestGame.AtPage(43, new() { Seed = 12 });
        List<bool> romanAnswers = [];
        for (var question = 0; question < 40; question++)
        {
            var roman = game.Shows("TecladoRomano");
            romanAnswers.Add(roman);
            // Counted before typing, since typing fills the places. The answer need not be right:
            // as many ones as there are places bring the next question either way.
            var places = game.Find("txtResp").Text.Count(place => place == '_');
            for (var typed = 0; typed < places; typed++)
            {
                game.Click(roman ? "BtnRomano1" : "Btn1");
            }
        }

        Assert.Contains(true, romanAnswers);
        Assert.Contains(false, romanAnswers);
        // Starts run from 0 to 37, so that the third of three questions is at most number 39, the
        // last of the 40.
        Assert.DoesNotContain(Enumerable.Range(0, romanAnswers.Count - 2), at => romanAnswers[at] == romanAnswers[at + 1] && romanAnswers[at] == romanAnswers[at + 2]);
    }

    [Fact]
    public void A_triangle_number_goes_only_into_a_chosen_circle_and_a_replaced_one_comes_back()
    {
        var game = TestGame.AtPage(44, new() { Seed = 3 });
        var (first, second) = (game.Find("btnNum1"), game.Find("btnNum2"));

        game.Click(first);
        Assert.Equal("", game.Find("Circulo1").Text);

        game.Click("Circulo1");
        game.Click(first);
        game.Click(second);
        Assert.Equal((second.Text, true, false), (game.Find("Circulo1").Text, first.IsShown, second.IsShown));

        game.Click("BtnBorrar");
        game.Click("BtnBorrar");
        Assert.Equal(("", true), (game.Find("Circulo1").Text, second.IsShown));
    }

    /// <summary>
    /// Keeps a &lt; b &lt; c, so each set of three places comes once: a count of 4 gives 012, 013,
    /// 023 and 123. Fewer than three places give nothing.
    /// </summary>
    private static IEnumerable<int[]> Triples(int count) =>
        from a in Enumerable.Range(0, count) from b in Enumerable.Range(a + 1, count - a - 1) from c in Enumerable.Range(b + 1, count - b - 1) select new[] { a, b, c };

    private static int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Cards whose text is a plain whole number are the numbers, the rest are expressions, matched
    /// by value. `Single` throws when a number has no expression or more than one, so an ambiguous
    /// table stops the test here.
    /// </summary>
    private static List<(SceneObject Number, SceneObject Expression)> Pairs(TestGame game)
    {
        var cards = game.Find("marcoJuego").Children.ToList();
        var numbers = cards.Where(card => int.TryParse(card.Text, System.Globalization.CultureInfo.InvariantCulture, out _)).ToList();
        return [.. numbers.Select(number => (number, cards.Except(numbers).Single(card => $"{Sums.Evaluate(card.Text)}" == number.Text)))];
    }

    private static void ClickPair(TestGame game, (SceneObject Number, SceneObject Expression) pair)
    {
        game.Click(pair.Expression);
        game.Click(pair.Number);
    }
}
