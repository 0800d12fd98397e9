/*
 * Checks the question tables of two quiz pages in all languages, and then plays one of those pages
 * with a wrong answer first. Both parts go through FourAnswerQuizPage.Read, so the tests see the
 * questions as the page's own reader does.
 */
using Brevanto.Game.Pages;

namespace Brevanto.Tests.Game.Chapters;

public class FourAnswerQuizTests
{
    [Theory]
    [InlineData("Pages/Juego5_1")]
    [InlineData("Pages/Juego8_4")]
    public void Every_language_has_ten_questions_with_four_different_answers(string table)
    {
        var assets = new AssetLibrary();
        foreach (var language in Languages.All)
        {
            var questions = FourAnswerQuizPage.Read(TextTable.Load(assets, table)[language]).ToList();

            // Counting distinct texts means that a repeated question fails here even if the table
            // has ten entries.
            Assert.Equal(10, questions.DistinctBy(question => question.Text).Count());
            Assert.All(questions, question => Assert.Equal(4, question.Answers.Distinct().Count()));
        }
    }

    [Fact]
    public void One_wrong_answer_leaves_the_question_as_it_stands_and_the_page_can_still_be_won()
    {
        var game = TestGame.AtPage(28);
        var buttons = game.Find("Respuestas").Children;
        string[] OnScreen() => [game.TextOf("txtPregunta"), .. buttons.Select(button => button.Text)];
        var before = OnScreen();
        // Buttons carry only text, so the right answer is looked up by the question shown.
        var asked = FourAnswerQuizPage.Read(game.Table("Pages/Juego5_1")).Single(question => question.Text == before[0]);

        game.Click(buttons.First(button => button.Text != asked.RightAnswer));

        Assert.Equal(before, OnScreen());
        Assert.Equal("1", game.TextOf("txtVidasValue"));
        PagePlayer.Win(game, 28);
    }
}
