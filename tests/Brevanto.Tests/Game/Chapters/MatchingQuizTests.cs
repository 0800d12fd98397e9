/*
 * Plays the picture and sound quizzes through a running game, with clicks and simulated time, and
 * reads the results off the screen. The right button is never hard-coded: the name of the shown
 * sprite or playing clip leads to a text in the page's table, and the button with that text is the
 * answer. This keeps the tests independent of the order in which questions and names are dealt.
 */
namespace Brevanto.Tests.Game.Chapters;

public class MatchingQuizTests
{
    [Theory]
    [InlineData(6, 60)]
    [InlineData(17, 90)]
    [InlineData(20, 60)]
    public void A_picture_quiz_fails_when_its_time_is_up_and_a_retry_has_all_of_it(int page, int seconds)
    {
        var game = TestGame.AtPage(page);

        // The two waits bracket the limit, from half a second before it to half a second after.
        game.Wait(seconds - 0.5);
        Assert.False(game.HasResult);
        game.Wait(1);
        Assert.True(game.HasFailed);

        game.Retry();
        // Longer than any remainder of the first attempt, so a clock that was not reset would have
        // failed the page by now.
        game.Wait(seconds - 1.5);
        Assert.False(game.HasResult);
    }

    [Fact]
    public void A_portrait_forgives_one_wrong_name_and_a_retry_deals_the_names_anew()
    {
        var game = TestGame.AtPage(6);
        var (portrait, names) = (game.SpriteOf("imgPregunta"), Buttons(game).Select(button => button.Text).ToList());
        var wrong = Buttons(game).First(button => button != ButtonFor(game, "Juego2_1", portrait));

        game.Click(wrong);
        Assert.Equal(("1", portrait, false), (game.TextOf("txtVidasValue"), game.SpriteOf("imgPregunta"), game.HasResult));
        // The same wrong button still takes a click, and this second mistake uses up the last
        // life.
        game.Click(wrong);
        Assert.True(game.HasFailed);

        game.Retry();
        Assert.Equal("2", game.TextOf("txtVidasValue"));
        Assert.NotEqual(names, Buttons(game).Select(button => button.Text));
    }

    [Fact]
    public void A_double_click_on_the_right_place_counts_once_and_the_arrows_then_pass_over_that_monument()
    {
        var game = TestGame.AtPage(17);
        var answered = game.SpriteOf("imgPregunta");
        // The position is kept so that the second click lands on the same spot, whatever the first
        // one did to the button.
        var place = ButtonFor(game, "Juego3_6", answered).WorldPosition;

        game.ClickAt(place);
        game.ClickAt(place);
        Assert.Equal(("1/15", false), (game.TextOf("txtPuntos"), game.HasResult));

        var (forwards, backwards) = (Leaf("BtnSiguiente"), Leaf("BtnAnterior"));
        // One of 15 monuments is answered, and 14 presses must visit the 14 others without a
        // repeat.
        Assert.Equal(14, forwards.Except([answered]).Count());
        // The last press returns to the starting question in both directions, so it is cut off
        // before the rest is compared in reverse.
        Assert.Equal(forwards[..^1].Reverse(), backwards[..^1]);

        string[] Leaf(string arrow) => [.. Enumerable.Range(0, 14).Select(_ =>
        {
            game.Click(arrow);
            return game.SpriteOf("imgPregunta");
        })];
    }

    [Theory]
    [InlineData(7, "Juego2_2")]
    [InlineData(10, "Juego2_5")]
    public void A_clip_plays_with_the_sound_off_and_is_still_the_question_after_it_is_stopped(int page, string name)
    {
        var preferences = new PreferenceStore();
        // Setting the property on this throwaway object writes to the store, which has to happen
        // before the game opens with it.
        _ = new SavedSettings(preferences) { Sonido = false };
        var game = TestGame.AtPage(page, new() { Preferences = preferences });
        var clip = game.Speakers.Started[^1];
        Assert.Equal((true, true), (game.Speakers.IsHeld(clip), MeterMoves(game)));

        game.Click("BtnStop");
        Assert.Equal((false, false), (game.Speakers.IsHeld(clip), MeterMoves(game)));
        game.Click("BtnPlay");
        Assert.True(game.Speakers.IsHeld(clip));

        // The clip is stopped once more, so the answer is given while nothing plays.
        game.Click("BtnStop");
        game.Click(ButtonFor(game, name, clip));
        Assert.False(game.HasResult);

        PagePlayer.Lose(game, page);
        // Looks at each sound started since the page opened, not just the latest clip.
        Assert.DoesNotContain(game.Speakers.Started, game.Speakers.IsHeld);
    }

    private static IEnumerable<SceneObject> Buttons(TestGame game) =>
        game.Find("Respuestas").GetInChildren<Button>().Select(button => button.Owner);

    /// <summary>
    /// The table key is "answer" plus the resource's last path segment. A text found on no button,
    /// or on two, throws here and fails the test.
    /// </summary>
    private static SceneObject ButtonFor(TestGame game, string page, string resource) =>
        Buttons(game).Single(button => button.Text == game.Table($"Pages/{page}")[$"answer{Path.GetFileName(resource)}"]);

    /// <summary>
    /// Compares the first bar's size across one step, so asking also moves the game forward by that
    /// step.
    /// </summary>
    private static bool MeterMoves(TestGame game)
    {
        var column = game.Find("Vumetro").GetInChildren<Box>().First().Owner;
        var before = column.Size;
        game.Step();
        return column.Size != before;
    }
}
