/*
 * Covers the orientation pages at two levels. Pages 1, 3 and 4 are played with pointer movements
 * and simulated time, to check drops, double clicks and sentence endings, while the question ring
 * and the clock's text are tested as plain code. Sentences and endings are matched through the
 * page's table, where equal positions belong together.
 */
using Brevanto.Game.Pages;

namespace Brevanto.Tests.Game.Chapters;

public class OrientationTests
{
    [Fact]
    public void A_flick_over_two_targets_is_judged_once_against_the_nearer()
    {
        var game = TestGame.AtPage(1);
        var (north, next) = (game.Find("Puntos/N").WorldPosition, game.Find("Puntos/NNE").WorldPosition);

        // At 0.55 of the way the piece is closer to NNE, so the drop is wrong and costs a life.
        Flick(Vector2.Lerp(north, next, 0.55f));
        Assert.Equal("1", game.TextOf("txtVidasValue"));

        // At 0.45 it is closer to N and fits. The life count stays as it was, although NNE is
        // nearby too.
        Flick(Vector2.Lerp(north, next, 0.45f));
        Assert.Equal("1", game.TextOf("txtVidasValue"));
        // A placed piece rests 55 above its target, and can no longer be picked up.
        Assert.Equal(0, Vector2.Distance(north + new Vector2(0, 55), game.Find("Piezas/N").WorldPosition), precision: 2);
        Assert.False(game.CanPress(game.Find("Piezas/N")));

        // The pointer jumps from the piece straight to the goal without stopping. The start is
        // read anew for each flick, as the piece has moved in between.
        void Flick(Vector2 to)
        {
            game.Stage.Input.MovePointer(game.Find("Piezas/N").WorldPosition);
            game.Stage.Input.PressPointer();
            game.Stage.Input.MovePointer(to);
            game.Release();
        }
    }

    [Fact]
    public void A_piece_dropped_on_nothing_goes_home_for_free_and_the_clock_fails_the_page()
    {
        var game = TestGame.AtPage(4);
        var piece = game.Find("Piezas/MapaAsia");
        var home = piece.Position;

        game.Drag(piece, new Vector2(900, 400));
        // Long enough for the piece to be home again, yet a second short of the time limit.
        game.Wait(59);
        Assert.Equal((home, false), (piece.Position, game.HasResult));

        game.Wait(1);
        Assert.True(game.HasFailed);
    }

    [Fact]
    public void A_double_click_on_a_right_ending_counts_once()
    {
        var game = TestGame.AtPage(3);
        // Table positions count from 0 and the buttons from 1.
        game.Click($"Btn{game.Table("Pages/Juego1_3").List("sentence").ToList().IndexOf(game.TextOf("txtPregunta")) + 1}");
        game.ClickAt(game.Stage.Input.Pointer);

        Assert.Equal(("1/10", false), (game.TextOf("txtPuntos"), game.HasResult));
    }

    public static TheoryData<Language> AllLanguages => [.. Languages.All];

    /// <summary>Read as a player reads it: the ending on a button, not the button's name, finishes the sentence.</summary>
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Each_sentence_takes_the_ending_written_for_it_and_fails_on_any_other(Language language)
    {
        var game = TestGame.AtPage(3, new() { Language = language });
        var table = game.Table("Pages/Juego1_3");
        var (sentences, endings) = (table.List("sentence").ToList(), table.List("answer").ToList());
        var buttons = Enumerable.Range(1, 10).Select(n => game.Find($"Btn{n}")).ToList();
        // Buttons are found by their text and sentences by their first match, so a duplicate in
        // any language would make the lookups below ambiguous.
        Assert.Equal(10, buttons.Select(button => button.Text).Distinct().Count());
        Assert.Equal(10, sentences.Distinct().Count());

        var first = sentences.IndexOf(game.TextOf("txtPregunta"));
        // Takes the ending of the following sentence; the remainder wraps the last one round to
        // the first.
        game.Click(buttons.Single(button => button.Text == endings[(first + 1) % 10]));
        Assert.True(game.HasFailed);

        game.Retry();
        for (var answered = 0; answered < 10; answered++)
        {
            var ending = endings[sentences.IndexOf(game.TextOf("txtPregunta"))];
            game.Click(buttons.Single(button => button.Text == ending));
        }

        Assert.True(game.HasPassed);
    }

    [Fact]
    public void An_answered_question_passes_over_its_successor()
    {
        var ring = new QuestionRing<int>(Enumerable.Range(1, 10));
        List<int> asked = [];
        for (; ring.Count > 0; ring.RemoveCurrent())
        {
            asked.Add(ring.Current);
        }

        // Removing 1 passes over 2 and asks 3. After 9 the 10 is passed over and the ring starts
        // again at 2. When 10 itself is removed from the end, the ring goes to its start, 4,
        // without passing over it.
        Assert.Equal([1, 3, 5, 7, 9, 2, 6, 10, 4, 8], asked);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    public void The_questions_said_to_come_are_those_that_answering_or_leafing_leads_to(int count)
    {
        // Tries each position in the ring as the current one, including the last, where moving on
        // wraps round.
        for (var steps = 0; steps < count; steps++)
        {
            // Builds a new ring each time, because answering and leafing change the ring they are
            // called on.
            QuestionRing<int> At() => Enumerable.Range(0, steps).Aggregate(new QuestionRing<int>(Enumerable.Range(10, count)), (ring, _) => { ring.Next(); return ring; });
            var (answered, next, previous) = (At(), At(), At());
            answered.RemoveCurrent();
            next.Next();
            previous.Previous();
            // The order is part of the check: after an answer, after next, after previous. A
            // single question has nothing to come, and its emptied ring is not read.
            int[] reached = count > 1 ? [answered.Current, next.Current, previous.Current] : [];

            Assert.Equal(reached, At().Coming);
        }
    }

    /// <summary>
    /// 119.5 rounds to 120 and carries into 02:00 rather than showing 60 seconds; 2.5 goes down to
    /// the even 2.
    /// </summary>
    [Theory]
    [InlineData(599.4f, "09:59")]
    [InlineData(119.5f, "02:00")]
    [InlineData(2.5f, "00:02")]
    public void The_clock_rounds_half_to_even_and_carries(float seconds, string shown) => Assert.Equal(shown, Countdown.Format(seconds));
}
