/*
 * Flies the ship of page 34 by tapping its two side buttons and checks the speed, distance and
 * ages that the page writes out. TwinShipPlayer.Fly makes the trips at a given number of frames
 * per tap, and the tests then read the figures back out of the displayed texts. Tests that need a
 * second trip or another language open their own game beside the shared field, which xUnit renews
 * for each test. The last theories check NumberMarks, which formats numbers, without a game.
 */
using System.Globalization;
using Brevanto.Autoplay.Players;
using Brevanto.Game.Chapters.Cap6Relativity;

namespace Brevanto.Tests.Game.Chapters;

public class TwinShipTests
{
    private const int Quick = TwinShipPlayer.WinningRhythm;

    private readonly TestGame game = TestGame.AtPage(34);

    /// <summary>
    /// Takes the part before the first space, so "0.00 km/s" gives 0. Commas are read as thousands
    /// marks and the point as the decimal mark, so this works on English texts only.
    /// </summary>
    private float Speed => float.Parse(game.TextOf("txtVelocidad").Split(' ')[0], NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    /// <summary>
    /// The limit lies between 5 and 6 frames per tap. A passing trip shows picture 3 of the twin on
    /// Earth, and slower rhythms lead down to picture 0.
    /// </summary>
    [Theory]
    [InlineData(4, true, 3)]
    [InlineData(5, true, 3)]
    [InlineData(6, false, 2)]
    [InlineData(10, false, 1)]
    [InlineData(30, false, 0)]
    public void Only_a_quick_rhythm_lets_forty_years_go_by_on_Earth(int framesPerTap, bool passes, int twinsAge)
    {
        TwinShipPlayer.Fly(game, framesPerTap);

        Assert.Equal($"Images/Gemelo/{twinsAge}", game.SpriteOf("GemeloTierra"));
        Assert.Equal("It's been 10 years for the twin who has traveled", game.TextOf("txtTtiempoGemeloViaje"));
        game.Click("BtnContinuar");
        game.WaitUntil(() => game.HasResult, "the result");
        Assert.Equal(passes, game.HasPassed);
    }

    [Fact]
    public void The_first_tap_that_counts_is_on_the_right_and_then_the_sides_take_turns()
    {
        game.Click("BtnIzq");
        // A first tap on the left gives no speed, although the clock has moved on a second later.
        Assert.Equal(0, Speed);
        game.Wait(1);
        Assert.Equal("00:59", game.TextOf("timer"));

        game.Click("BtnDrch");
        var afterOne = Speed;
        game.Click("BtnDrch");
        // A second tap on the same side adds nothing: the speed has fallen by at least 1 since the
        // first tap, but the ship is still moving.
        Assert.InRange(Speed, 1, afterOne - 1);
        game.Click("BtnIzq");
        Assert.InRange(Speed, afterOne + 10000, afterOne + 15000.38f);
    }

    [Fact]
    public void The_ship_slows_down_to_a_standstill_and_never_below()
    {
        var slowest = float.MaxValue;
        // Watches the speed after every step, so even a brief dip below zero would show in the
        // minimum.
        game.Stepped += () => slowest = Math.Min(slowest, Speed);

        game.Click("BtnDrch");
        game.Wait(2);

        Assert.Equal(0, slowest);
        Assert.Equal("0.00 km/s", game.TextOf("txtVelocidad"));
        Assert.Equal("0.00 %", game.TextOf("txtPorcentaje"));
    }

    [Fact]
    public void A_long_pause_mid_trip_adds_no_distance()
    {
        // The uninterrupted trip serves as the yardstick for the one that is paused after 100
        // taps.
        var unpaused = TestGame.AtPage(34);
        TwinShipPlayer.Fly(unpaused, Quick);

        TwinShipPlayer.Fly(game, Quick, taps: 100);
        game.Click("Informacion");
        // The panel stays open for 40 seconds. If distance or time ran on meanwhile, the mean
        // speed would leave the 0.3 point margin around the yardstick.
        game.Wait(40);
        game.Click("BtnCerrarInformacion");
        TwinShipPlayer.Fly(game, Quick);

        Assert.InRange(MeanPercentage(game), MeanPercentage(unpaused) - 0.3f, MeanPercentage(unpaused) + 0.3f);
        Assert.Matches(@"^It's been \d\d\.\d years", game.TextOf("txtTtiempoGemeloTierra"));
    }

    [Fact]
    public void After_a_quick_retry_the_distance_still_grows_once_a_second()
    {
        PagePlayer.Lose(game, 34);
        game.Retry();
        TwinShipPlayer.Fly(game, Quick);

        // The upper bound would catch distance being added more than once a second after the
        // retry.
        Assert.InRange(MeanPercentage(game), 96, 99.8f);
    }

    [Fact]
    public void The_same_taps_give_the_same_trip_whenever_within_a_second_the_first_one_falls()
    {
        var trips = new[] { 0, 7, 15, 22, 29 }.Select(frames =>
        {
            var played = TestGame.AtPage(34);
            played.Step(frames);
            TwinShipPlayer.Fly(played, Quick);
            return (Earth: played.TextOf("txtTtiempoGemeloTierra"), Km: played.TextOf("txtKmRecorridos"));
        });

        // Select is lazy, so the five trips are flown here. The pairs compare by value, and one
        // single distinct pair means that years and kilometres agree in all five.
        Assert.Single(trips.Distinct());
    }

    /// <summary>
    /// French groups digits with a no-break space. That pattern is not a verbatim string, so the
    /// escape becomes the character itself and the digit classes need a doubled backslash.
    /// </summary>
    [Theory]
    [InlineData(Language.English, @"^Km traveled: 17,\d{3},\d{3}$")]
    [InlineData(Language.German, @"^Zurückgelegte km: 17\.\d{3}\.\d{3}$")]
    [InlineData(Language.French, "^Km parcourus : 17\u00a0\\d{3}\u00a0\\d{3}$")]
    [InlineData(Language.Japanese, @"^移動距離（km）：17,\d{3},\d{3}$")]
    public void The_distance_is_written_in_whole_kilometres_grouped_as_the_language_groups_them(Language language, string shown)
    {
        var played = TestGame.AtPage(34, new() { Language = language });
        TwinShipPlayer.Fly(played, Quick);

        Assert.Matches(shown, played.TextOf("txtKmRecorridos"));
    }

    /// <summary>
    /// The sample teaches NumberMarks its grouping and decimal marks. The value is cut to seven
    /// significant digits before it is padded to the decimals asked for: 299192.88 becomes 299192.9
    /// and is then written with .90.
    /// </summary>
    [Theory]
    [InlineData("12,345.67", 299192.88f, 2, "299,192.90")]
    [InlineData("12.345,67", 299192.88f, 2, "299.192,90")]
    [InlineData("12\u00a0345,67", 43.06f, 1, "43,1")]
    [InlineData("12\u00a0345,67", 1234567.5f, 1, "1\u00a0234\u00a0568,0")]
    [InlineData("12,345.67", 0, 2, "0.00")]
    public void Grouped_figures_keep_seven_digits_in_the_language_marks(string sample, float value, int decimals, string shown) =>
        Assert.Equal(shown, new NumberMarks(sample).Grouped(value, decimals));

    /// <summary>
    /// 9999999 is still written out in full, while 17951570 gets an exponent. Only the decimal mark
    /// of the sample is used, and no grouping appears.
    /// </summary>
    [Theory]
    [InlineData("12,345.67", 17951570, "1.795157E+07")]
    [InlineData("12.345,67", 17951570, "1,795157E+07")]
    [InlineData("12,345.67", 9999999, "9999999")]
    [InlineData("12,345.67", 10, "10")]
    public void Plain_figures_switch_to_an_exponent_from_ten_million_on(string sample, float value, string shown) =>
        Assert.Equal(shown, new NumberMarks(sample).General(value));

    /// <summary>
    /// Picks the number that stands directly before a percent sign. Without one the match is empty
    /// and the parse throws, which fails the test.
    /// </summary>
    private static float MeanPercentage(TestGame played) =>
        float.Parse(System.Text.RegularExpressions.Regex.Match(played.TextOf("txtVelMedia"), @"[\d.]+(?=%)").Value, CultureInfo.InvariantCulture);
}
