/*
 * Covers the two true-or-false pages, 35 and 46, which draw their statements from the tables
 * Juego6_2 and Juego8_2. The first tests read the tables directly and check the texts and one
 * answer. The others play the pages, mostly through TrueOrFalsePlayer, which is given the table
 * along with the game, and follow the countdown, the score and the order of the statements.
 */
using Brevanto.Autoplay.Players;
using Brevanto.Game.Pages;

namespace Brevanto.Tests.Game.Chapters;

public class TrueOrFalseTests
{
    [Theory]
    [InlineData("Pages/Juego6_2")]
    [InlineData("Pages/Juego8_2")]
    public void Every_language_has_twelve_different_statements_and_both_answers(string table)
    {
        var assets = new AssetLibrary();
        foreach (var language in Languages.All)
        {
            var texts = TextTable.Load(assets, table)[language];
            // Statements are looked up by number, statement0 upwards, so a table has to use
            // exactly these keys.
            var statements = Enumerable.Range(0, TrueOrFalsePage.Statements).Select(key => texts[$"statement{key}"]).ToList();

            Assert.DoesNotContain("", statements);
            Assert.Equal(TrueOrFalsePage.Statements, statements.Distinct().Count());
            Assert.NotEqual("", texts["true"]);
            Assert.NotEqual(texts["true"], texts["false"]);
        }
    }

    [Fact]
    public void Saturn_and_not_Jupiter_has_the_most_known_moons()
    {
        var english = TextTable.Load(new AssetLibrary(), "Pages/Juego8_2")[Language.English];
        // Single throws unless exactly one statement contains the phrase, so the number passed to
        // IsTrue below cannot belong to another one.
        var saturn = Enumerable.Range(0, TrueOrFalsePage.Statements).Single(key => english[$"statement{key}"].Contains("most known satellites"));

        Assert.StartsWith("Saturn", english[$"statement{saturn}"]);
        Assert.True(TrueOrFalsePage.IsTrue(saturn));
    }

    [Theory]
    [InlineData(35, "Pages/Juego6_2")]
    [InlineData(46, "Pages/Juego8_2")]
    public void Each_statement_has_ten_seconds_of_its_own_and_running_out_fails_the_page(int page, string table)
    {
        var game = TestGame.AtPage(page);
        Assert.Equal("10", game.TextOf("timer"));

        // Answering after 9.5 seconds must set the clock back to 10. The next 9.8 seconds then
        // show 00 without ending the page, and 0.3 more pass the ten-second limit.
        game.Wait(9.5);
        TrueOrFalsePlayer.Answer(game, table, rightly: true);
        Assert.Equal(("10", "1/12"), (game.TextOf("timer"), game.TextOf("txtPuntos")));

        game.Wait(9.8);
        Assert.Equal(("00", false), (game.TextOf("timer"), game.HasResult));
        game.Wait(0.3);
        Assert.True(game.HasFailed);
    }

    [Fact]
    public void A_double_click_on_the_right_answer_answers_one_statement_only()
    {
        var game = TestGame.AtPage(46, new() { Seed = 8 });
        // Stops after eleven right answers, because the twelfth would finish the page and
        // HasResult could no longer be false.
        for (var answered = 1; answered < TrueOrFalsePage.Statements; answered++)
        {
            var right = game.Find(TrueOrFalsePlayer.IsTrue(game, "Pages/Juego8_2") ? "BtnVerdadero" : "BtnFalso");
            // Both clicks land on the same spot with no wait between them. A second click that
            // counted would either answer the next statement wrongly and end the page, or push the
            // score one too far.
            game.ClickAt(right.WorldPosition);
            game.ClickAt(right.WorldPosition);
            game.Wait(0.5);

            Assert.False(game.HasResult);
            Assert.StartsWith($"{answered}", game.TextOf("txtPuntos"));
        }
    }

    [Fact]
    public void A_wrong_answer_fails_at_once_and_a_retry_starts_over_in_a_new_order()
    {
        var game = TestGame.AtPage(46);
        var first = new List<string>();
        for (var answered = 0; answered < 5; answered++)
        {
            // The statement has to be noted before the answer, which brings up the next one.
            first.Add(game.TextOf("txtPregunta"));
            TrueOrFalsePlayer.Answer(game, "Pages/Juego8_2", rightly: true);
        }

        TrueOrFalsePlayer.Answer(game, "Pages/Juego8_2", rightly: false);
        Assert.True(game.HasFailed);

        game.Retry();
        var again = new List<string>();
        for (var answered = 0; answered < 5; answered++)
        {
            again.Add(game.TextOf("txtPregunta"));
            TrueOrFalsePlayer.Answer(game, "Pages/Juego8_2", rightly: true);
        }

        // The lists are compared in order, so the same five statements in another sequence also
        // count as different.
        Assert.NotEqual(first, again);
        // The score of 5 shows that the five right answers given before the retry were dropped.
        Assert.Equal(("10", "5/12"), (game.TextOf("timer"), game.TextOf("txtPuntos")));
    }
}
