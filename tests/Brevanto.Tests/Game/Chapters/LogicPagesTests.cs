/*
 * Plays the logic pages: the code lock, the buckets, the river crossing, the frogs and the rooks.
 * The player helpers carry out legal moves, while plain drags and clicks are used where a test
 * must interrupt a move or act out of turn. Several tests wait until the clock shows its last
 * second before starting a move, so that the attempt ends in the middle of it. They then retry and
 * check that nothing of the old move lives on.
 */
using System.Numerics;
using Brevanto.Autoplay.Players;

namespace Brevanto.Tests.Game.Chapters;

public class LogicPagesTests
{
    [Fact]
    public void Eight_blank_tries_give_no_pegs_then_show_the_code_and_fail_the_page()
    {
        var game = TestGame.AtPage(22);
        for (var row = 0; row < 8; row++)
        {
            // Checked before each try, so the code must still be hidden when the eighth is about
            // to be made.
            Assert.False(game.Shows("txtNumSecreto"));
            game.Click($"btnCerradura{row}");
        }

        Assert.All(Enumerable.Range(0, 8), row => Assert.Equal((0, 0), CodeLockPlayer.PegsOf(game, row)));
        Assert.Equal(game.Table("Pages/Juego10_1")["secretCode"], game.TextOf("txtCompletado"));
        // Counts different digits from 1 to 9 and ignores other characters, so separators in the
        // text do no harm while a repeated digit fails.
        Assert.Equal(5, game.TextOf("txtNumSecreto").Distinct().Count(digit => digit is >= '1' and <= '9'));
        Assert.False(game.HasResult);
        game.Wait(5);
        Assert.True(game.HasFailed);
    }

    [Fact]
    public void A_pour_cut_short_by_the_clock_ends_with_the_attempt_and_a_retry_empties_every_bucket()
    {
        var game = TestGame.AtPage(23);
        // Three rounds bring the large bucket to 4, 8 and then 9 litres. Only one litre fits the
        // last time, which leaves 3 in the four-litre bucket.
        for (var pour = 0; pour < 3; pour++)
        {
            BucketsPlayer.Bring(game, "Cubo4L", "lago");
            BucketsPlayer.Bring(game, "Cubo4L", "Cubo9L");
        }

        game.WaitUntil(() => game.TextOf("timer") == "00:01", "the last second", atMostSeconds: 90);
        game.Drag(game.Find("Cubo4L"), game.Find("Cubo3L").WorldPosition);
        game.WaitUntil(() => game.HasResult, "the time-out");
        Assert.True(game.HasFailed);
        // Water in the small bucket proves that the pour had begun when time ran out; without it
        // the retry check below would show nothing.
        Assert.NotEmpty(WaterIn(game, "Cubo3L"));

        game.Retry();
        // Gives a pour that outlived the attempt time to show itself in the new one.
        game.Wait(3);
        Assert.Empty(WaterIn(game, "Cubo3L"));
        Assert.Equal(["0L", "0L", "0L"], new[] { "Cubo3L", "Cubo4L", "Cubo9L" }.Select(bucket => BucketsPlayer.LitresIn(game, bucket)));
        Assert.False(game.HasResult);
    }

    [Theory]
    [InlineData("Cubo4L")]
    [InlineData("Cubo9L")]
    public void The_three_litres_are_all_in_before_the_page_says_it_is_completed(string from)
    {
        var game = TestGame.AtPage(23);
        for (var pour = 0; pour < 3; pour++)
        {
            BucketsPlayer.Bring(game, "Cubo4L", "lago");
            BucketsPlayer.Bring(game, "Cubo4L", "Cubo9L");
        }

        // Gets the three litres into the other bucket: the large one is emptied, then takes the 3
        // left in the four-litre one.
        if (from == "Cubo9L")
        {
            BucketsPlayer.Bring(game, "Cubo9L", "Vaciar");
            BucketsPlayer.Bring(game, "Cubo4L", "Cubo9L");
        }

        Assert.Equal("3L", BucketsPlayer.LitresIn(game, from));
        game.Drag(game.Find(from), game.Find("Cubo3L").WorldPosition);
        game.WaitUntil(() => game.Shows("txtCompletado"), "the result", atMostSeconds: 5);
        // Read as soon as the completed text shows, so litres still on their way at that moment
        // would fail here.
        Assert.Equal(("3L", "0L"), (BucketsPlayer.LitresIn(game, "Cubo3L"), BucketsPlayer.LitresIn(game, from)));
        game.WaitUntil(() => game.HasResult, "the report", atMostSeconds: 5);
        Assert.False(game.HasFailed);
    }

    [Fact]
    public void A_wrong_amount_handed_in_only_shows_the_hint_and_sends_the_bucket_home()
    {
        var game = TestGame.AtPage(23);
        BucketsPlayer.Bring(game, "Cubo4L", "lago");
        BucketsPlayer.Bring(game, "Cubo4L", "Cubo3L");

        Assert.True(game.Shows("textoInfo"));
        // The refused four litres stay whole: nothing is poured off to fill the small bucket.
        Assert.Equal(("4L", "0L"), (BucketsPlayer.LitresIn(game, "Cubo4L"), BucketsPlayer.LitresIn(game, "Cubo3L")));
        game.Wait(4);
        Assert.False(game.Shows("textoInfo") || game.HasResult);
    }

    [Fact]
    public void Nobody_gets_on_or_off_while_the_boat_is_on_the_water()
    {
        var game = TestGame.AtPage(24);
        RiverPlayer.Cross(game, "PX");
        // Puts the following clicks in the middle of the crossing.
        game.Wait(0.4);
        game.ClickAt(game.Find("policia").WorldPosition);
        game.ClickAt(game.Find("madre").WorldPosition);
        Assert.Equal("Asientos", game.Find("policia").Parent!.Name);

        // The go button can be pressed again only after landing, so it serves as the sign that the
        // passengers have got off.
        game.WaitUntil(() => game.CanPress(game.Find("BtnGo")), "the boat to land");
        Assert.Equal("marcoPersonasOrillDrch", game.Find("policia").Parent!.Name);
        Assert.Equal("marcoPersonas", game.Find("madre").Parent!.Name);
    }

    [Fact]
    public void A_crossing_cut_short_by_the_clock_ends_with_the_attempt_and_a_retry_starts_on_the_left_bank()
    {
        var game = TestGame.AtPage(24);
        RiverPlayer.Cross(game, "PX");
        game.WaitUntil(() => game.TextOf("timer") == "00:01", "the last second", atMostSeconds: 240);
        RiverPlayer.Cross(game, "P");
        game.WaitUntil(() => game.HasResult, "the time-out");
        Assert.True(game.HasFailed);

        var boat = game.Find("barca").Position;
        // A boat still moving after the time-out would change its position during these two
        // seconds.
        game.Wait(2);
        Assert.Equal(boat, game.Find("barca").Position);

        game.Retry();
        game.Wait(2);
        Assert.True(game.Find("barca").WorldPosition.X < game.Find("BtnGo").WorldPosition.X);
        // Only people carry a button, so other children of the bank are not counted.
        Assert.Equal(8, game.Find("marcoPersonas").Children.Count(person => person.Get<Button>() is not null));
    }

    [Fact]
    public void A_forbidden_crossing_shows_who_would_harm_whom_and_the_boat_stays()
    {
        var game = TestGame.AtPage(24);
        RiverPlayer.Cross(game, "XF");

        game.ShouldShow("marcoProhibicion");
        Assert.Equal(("Images/JuegoBarca/prisionero", "Images/JuegoBarca/padre"), (game.SpriteOf("person1"), game.SpriteOf("person2")));
        game.Wait(3);
        Assert.False(game.Shows("marcoProhibicion"));
        // The refusal does not empty the boat; the passenger is still seated once the warning has
        // gone.
        Assert.Equal("Asientos", game.Find("padre").Parent!.Name);
    }

    [Fact]
    public void A_dead_end_fails_the_page_and_a_retry_restores_the_frogs()
    {
        var game = TestGame.AtPage(25);

        // Squares count from 0. Each click moves a frog one square right into the gap, giving
        // _BBBBRRRR, where no frog has a free square ahead or one to jump to.
        game.ClickFrogsOn(3, 2, 1, 0);
        game.ShouldShow("PantallaIncorrecto");

        game.Retry();
        Assert.Equal("BBBB_RRRR", game.Frogs());
    }

    [Fact]
    public void A_tap_on_a_square_right_after_a_move_moves_nothing()
    {
        var game = TestGame.AtPage(27);
        RooksPlayer.Move(game, "00-60");
        var rook = game.Find("torre60").WorldPosition;

        // Had the rook stayed selected after its move, one of these taps could have sent it on, to
        // 06 or back to 00.
        game.ClickAt(game.Find("marcoTablero/06").WorldPosition);
        game.ClickAt(game.Find("marcoTablero/00").WorldPosition);

        Assert.Equal(rook, game.Find("torre60").WorldPosition);
        Assert.Null(game.TryFind("torre06"));
    }

    /// <summary>
    /// The water is a drawn shape, and an empty list of points means that no water is drawn in the
    /// bucket.
    /// </summary>
    private static IReadOnlyList<Vector2> WaterIn(TestGame game, string bucket) => game.Find($"{bucket}/Agua").Get<Shape>()!.Points;
}
