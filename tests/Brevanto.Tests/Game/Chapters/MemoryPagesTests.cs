/*
 * Plays the five memory pages in a running game, covering their scoring, their timing and what
 * becomes of delayed events when an attempt ends. The tests remember what the page shows and
 * answer from that, as a player would: Pairs groups cards by name, Go notes the pictures before
 * dismissing them, and Listen writes down the pads as they light. Several tests act just before a
 * time-out, to prove that a level or round already on its way does not appear afterwards.
 */
using Brevanto.Autoplay.Players;

namespace Brevanto.Tests.Game.Chapters;

public class MemoryPagesTests
{
    /// <summary>
    /// Evaluated afresh on each enumeration and limited to cards still shown, so tests that click
    /// while going through the pairs take a list first.
    /// </summary>
    private static IEnumerable<IGrouping<string, SceneObject>> Pairs(TestGame game) =>
        game.Stage.FindAllWithTag("Carta").Where(card => card.IsShown).GroupBy(card => card.Name);

    private static IEnumerable<int> Answers => Enumerable.Range(0, 5);

    /// <summary>
    /// A card is face up when an image shown inside it has a sprite whose name does not end in
    /// "dorso"; an empty sprite does not count.
    /// </summary>
    private static bool FaceUp(SceneObject card) =>
        card.GetInChildren<Image>().Any(image => image.Owner.IsShown && image.Sprite.Length > 0 && !image.Sprite.EndsWith("dorso", StringComparison.Ordinal));

    [Fact]
    public void A_card_turns_edge_on_shows_its_face_there_and_is_never_drawn_mirrored()
    {
        var game = TestGame.AtPage(51);
        var card = Pairs(game).First().First();
        List<(float Width, bool FaceUp)> frames = [];
        // Records each step, because the turn is over long before the wait below ends.
        game.Stepped += () => frames.Add((card.Scale.X, FaceUp(card)));

        game.Click(card);
        game.Wait(1);

        // A negative width would draw the card mirrored, so the range also keeps it above zero.
        Assert.All(frames, frame => Assert.InRange(frame.Width, 0.01f, 1));
        // The narrowest frame is the turning point. Frames before it must show the back and those
        // after it the face; the frame itself may show either.
        var edgeOn = frames.IndexOf(frames.MinBy(frame => frame.Width));
        Assert.True(frames[edgeOn].Width < 0.2f);
        Assert.True(frames.Take(edgeOn).All(frame => !frame.FaceUp) && frames.Skip(edgeOn + 1).All(frame => frame.FaceUp));
        Assert.Equal((1, true), frames[^1]);
    }

    [Fact]
    public void A_card_still_turning_up_takes_no_second_tap_so_a_found_pair_stays_face_up()
    {
        var game = TestGame.AtPage(51);
        var pairs = Pairs(game).ToList();
        var (first, twin) = (pairs[0].First(), pairs[0].Last());

        game.Click(first);
        game.Click(twin);
        // Aimed at the place rather than the card, while the twin is still turning from the click
        // just before.
        game.ClickAt(twin.WorldPosition);
        // Two cards of different pairs, which have to turn back within the wait while the found
        // pair stays.
        game.Click(pairs[1].First());
        game.Click(pairs[2].First());
        game.Wait(2);

        Assert.True(FaceUp(first) && FaceUp(twin));
        Assert.False(FaceUp(pairs[1].First()) || FaceUp(pairs[2].First()));
    }

    [Fact]
    public void A_next_level_that_is_due_at_the_time_out_ends_with_the_attempt()
    {
        var game = TestGame.AtPage(51);
        // Leaves so little time that finishing the level and the time-out nearly coincide.
        game.Wait(239.4);
        foreach (var pair in Pairs(game).ToList())
        {
            game.Click(pair.First());
            game.Click(pair.Last());
        }

        game.WaitUntil(() => game.HasFailed, "the time-out");
        // Gives the next level time to be dealt if it were still pending.
        game.Wait(2);
        Assert.Empty(game.Stage.FindAllWithTag("Carta"));

        game.Retry();
        Assert.Equal(("1/7", 6, "03:59"), (game.TextOf("txtNumNivel"), game.Stage.FindAllWithTag("Carta").Count(), game.TextOf("timer")));
    }

    [Fact]
    public void The_number_hides_behind_the_information_and_then_the_page_cannot_be_paused_until_it_ends()
    {
        // Opens the page without going past its information screen, which the other tests here
        // have no need to see.
        var game = TestGame.Opening(52);
        game.PassIntro(52);
        game.ShouldShow("PantallaInformacion");
        Assert.False(game.Shows("txtNumCreado"));
        // The number already exists behind the screen; it is only not shown, so it cannot be
        // memorised early.
        Assert.Equal(2, game.Find("txtNumCreado").Text.Length);

        game.CloseInformation();
        // Neither button may open its screen while a number is being played, and both work through
        // the same check below.
        game.Click("Informacion");
        game.Click("Home");
        Assert.False(game.Shows("PantallaInformacion") || game.Shows("pantallaSalir"));

        game.WaitUntil(() => game.HasFailed, "the bar to run out", atMostSeconds: 10);
        game.Click("Informacion");
        game.ShouldShow("PantallaInformacion");
    }

    [Fact]
    public void The_numbers_grow_by_a_digit_every_second_number_and_their_bars_by_a_second_from_six_digits()
    {
        var game = TestGame.AtPage(52);
        List<(int Digits, string Seconds)> seen = [];
        for (var number = 0; number < 15; number++)
        {
            game.ShouldShow("contenedorTIempoMem");
            // Read before the bar appears, because this is the phase in which the number is shown.
            var shown = game.TextOf("txtNumCreado");
            game.ShouldShow("contenedorSlider", withinSeconds: 4);
            game.Step();
            seen.Add((shown.Length, game.TextOf("timerSlider")));
            foreach (var digit in shown)
            {
                game.Click($"Btn{digit}");
            }

            game.Click("BtnValidar");
        }

        // Counting from zero, number n has 2 + n / 2 digits and a bar of as many seconds, but at
        // least five. Number 8 has 6 digits and 6 seconds; number 14, the last, has 9 and 9.
        Assert.Equal(
            [(2, "5"), (2, "5"), (3, "5"), (3, "5"), (4, "5"), (4, "5"), (5, "5"), (5, "5"), (6, "6"), (6, "6"), (7, "7"), (7, "7"), (8, "8"), (8, "8"), (9, "9")],
            seen);
        Assert.True(game.HasPassed);
    }

    [Fact]
    public void A_wrong_number_shows_the_right_one_before_the_page_fails()
    {
        var game = TestGame.AtPage(52, new() { Language = Language.German });
        var number = game.TextOf("txtNumCreado");
        game.ShouldShow("contenedorSlider", withinSeconds: 4);
        // Confirming with no digit entered counts as a wrong answer.
        game.Click("BtnValidar");

        Assert.Equal($"Richtig: {number}", game.TextOf("txtNumCorrecto"));
        // The correction stays up for more than 2.5 and at most 3.5 seconds before the page fails.
        game.Wait(2.5);
        Assert.False(game.HasResult);
        game.Wait(1);
        Assert.True(game.HasFailed);
    }

    [Fact]
    public void Each_round_replays_the_tune_so_far_with_each_pad_on_its_own_tone_and_adds_one_pad()
    {
        var game = TestGame.AtPage(53);
        var first = Listen(game);
        game.Click($"Btn{first[0]}");
        var second = Listen(game);

        Assert.Equal((1, 2, first[0]), (first.Count, second.Count, second[0]));
        Assert.Equal("1/15", game.TextOf("txtPuntos"));
        // The player's own press sounds too. With a tune of 4 and then 4, 7, the clips are 4, 4,
        // 4, 7.
        Assert.Equal(
            [.. first.Append(first[0]).Concat(second).Select(pad => $"Sounds/simon/{pad}")],
            game.Speakers.Started.Where(clip => clip.Contains("simon")));
    }

    [Fact]
    public void Picks_score_a_hundred_and_a_wrong_one_costs_fifty_for_each_picture_still_missing_but_never_below_nothing()
    {
        var game = TestGame.AtPage(54);
        var shown = Go(game);
        // A wrong pick at nought, where the penalty has nothing to take.
        game.Click($"BtnResp{Answers.First(answer => !shown.Contains(game.SpriteOf($"ImgResp{answer}")))}");
        Assert.Equal("0", game.TextOf("txtPuntos"));

        shown = Go(game);
        var right = Answers.Where(answer => shown.Contains(game.SpriteOf($"ImgResp{answer}"))).ToList();
        right.ForEach(answer => game.Click($"BtnResp{answer}"));
        Assert.Equal($"{100 * right.Count}", game.TextOf("txtPuntos"));

        // Saved now, because the list of right answers is replaced by the next round's.
        var before = 100 * right.Count;
        shown = Go(game);
        right = [.. Answers.Where(answer => shown.Contains(game.SpriteOf($"ImgResp{answer}")))];
        game.Click($"BtnResp{right[0]}");
        game.Click($"BtnResp{Answers.First(answer => !shown.Contains(game.SpriteOf($"ImgResp{answer}")))}");
        // One right pick adds 100, and the wrong one then costs 50 for each right picture not yet
        // picked. With three right pictures that is 100 - 50 * 2, so the score ends where it
        // began.
        Assert.Equal($"{before + 100 - (50 * (right.Count - 1))}", game.TextOf("txtPuntos"));
    }

    [Fact]
    public void A_next_round_that_is_due_at_the_time_out_ends_with_the_attempt()
    {
        var game = TestGame.AtPage(54);
        // Half a second before the minute is up, so the round that follows the wrong pick falls
        // due after the time-out.
        game.Wait(59.5);
        var shown = Go(game);
        game.Click($"BtnResp{Answers.First(answer => !shown.Contains(game.SpriteOf($"ImgResp{answer}")))}");

        game.WaitUntil(() => game.HasFailed, "the time-out");
        game.Wait(1.5);
        Assert.Null(game.TryFind("BtnGo"));
    }

    [Fact]
    public void An_unlit_square_is_ignored_and_the_point_that_fills_the_board_passes_the_page()
    {
        var game = TestGame.AtPage(55);
        var player = new NewestSquarePlayer();
        player.FindNewest(game, 1);
        game.WaitUntil(() => game.TryFind("panelBloqueador") is null, "the player's turn");
        // Clicked only once the blocking panel is gone; otherwise the panel, not the square being
        // unlit, could explain why nothing happens.
        game.Click(game.Find("marcoCuadrados").Children.First(square => !game.Shows($"marcoCuadrados/{square.Name}/Brillo")));
        Assert.Equal(("1/15", false), (game.TextOf("txtPuntos"), game.HasResult));

        // The page goes on past the 15 points on display, up to 76, and passes only then.
        player.FindNewest(game, 75);
        Assert.Equal("76/15", game.TextOf("txtPuntos"));
        game.Wait(2.6);
        Assert.True(game.HasPassed);
    }

    private static HashSet<string> Go(TestGame game)
    {
        game.WaitUntil(() => game.TryFind("BtnGo") is { } go && game.CanPress(go), "GO");
        // The pictures are read before the button is pressed, while the cards are still on show.
        HashSet<string> shown = [.. Enumerable.Range(0, 5).Select(card => game.SpriteOf($"ImgCarta{card}"))];
        game.Click("BtnGo");
        return shown;
    }

    /// <summary>
    /// Returns the pads in the order they light, and ends when the player may act.
    /// </summary>
    private static List<int> Listen(TestGame game)
    {
        List<int> tune = [];
        int? lit = null;
        game.WaitUntil(
            () =>
            {
                // The cast to a nullable makes "none lit" come out as null; without it the default
                // would be 0, which is a real pad.
                var now = Enumerable.Range(0, 9).Cast<int?>().FirstOrDefault(pad => game.Shows($"Pad{pad}/Luz"));
                if (now is { } pad && now != lit)
                {
                    tune.Add(pad);
                }

                // Remembering the last state counts a pad once however many steps it stays lit. A
                // dark step resets it to null, so the same pad twice in a row counts twice.
                lit = now;
                // A missing panel alone is not enough, since it could also be missing before the
                // first pad has lit.
                return tune.Count > 0 && game.TryFind("panelBloqueador") is null;
            },
            "the tune");
        return tune;
    }
}
