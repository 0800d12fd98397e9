/*
 * Checks the grading of notes and the play of page 9, where keys are held to fill bars. The tests
 * press keys for a number of frames, directly or through Hold, and then compare the points text
 * with the bars left on the panel. The game field is new for each test, since xUnit builds a new
 * instance of the class per test. Whole games are left to PagePlayer and PersonPlayer.
 */
using Brevanto.Autoplay.People;
using Brevanto.Game.Chapters.Cap2Music;

namespace Brevanto.Tests.Game.Chapters;

public class RhythmPageTests
{
    // The melody opens with two greens and a yellow.
    private static readonly Key Green = Key.Digit(4);
    private static readonly Key Yellow = Key.Digit(5);

    private readonly TestGame game = TestGame.AtPage(9);

    private int Points => int.Parse(game.TextOf("txtPuntos"));

    private int Bars => game.Find("panelSliders").Children.Count;

    /// <summary>
    /// The cases sit on the edges of the grades: exactly 95 still earns 10 and only more earns 20,
    /// while 30 gives no grade at all, which differs from the 0 points at 50.
    /// </summary>
    [Theory]
    [InlineData(95.1f, 20)]
    [InlineData(95, 10)]
    [InlineData(70, 5)]
    [InlineData(50, 0)]
    [InlineData(30, null)]
    [InlineData(29.9f, -5)]
    public void A_note_is_graded_by_how_full_its_bar_is(float value, int? points) => Assert.Equal(points, Grade.Of(value)?.Points);

    [Fact]
    public void An_average_person_on_the_number_keys_finishes_with_enough_points()
    {
        Assert.InRange(Enumerable.Range(1, 10).Count(seed => PersonPlayer.Attempt(9, Profile.Average, seed, TestSetup.Wide)), 3, 10);
    }

    [Fact]
    public void Perfect_play_sounds_the_whole_melody_and_passes_after_the_applause()
    {
        var (mostBars, points) = (0, 0);
        // Sampling stops once there is a result, so points holds the last score before it and
        // mostBars the fullest the panel has been.
        game.Stepped += () =>
        {
            if (!game.HasResult)
            {
                (mostBars, points) = (Math.Max(mostBars, Bars), Points);
            }
        };

        PagePlayer.Win(game, 9);

        // Turns each key sound back into a note letter through its digit: digit 4, the green key,
        // picks E and digit 5, the yellow one, picks F, so the opening reads EEF.
        var tones = game.Speakers.Started.Where(clip => clip.Contains("teclas")).Select(Path.GetFileName);
        Assert.Equal(
            "EEFGGFEDCCDEEDD" + "EEFGGFEDCCDEDCC" + "DDECDEFECDEFEDCDgE" + "EFGGFEDCCDEDCC",
            string.Concat(tones.Select(word => "gCDEFG"[Pitch.All.Single(pitch => pitch.Word == word).Digit - 1])));
        Assert.InRange(points, 1080, 1095);
        // The melody has 62 tones, but no more than 31 bars are on the panel at once.
        Assert.Equal(31, mostBars);
        Assert.Contains("Sounds/aplausos", game.Speakers.Started);
        Assert.False(game.Speakers.IsHeld("Sounds/aplausos"));
    }

    [Theory]
    [InlineData(1440, 24)]
    [InlineData(1680, 18)]
    public void A_bar_fills_faster_on_a_screen_wider_than_two_to_one(int width, int frames)
    {
        var wide = TestGame.AtPage(9, new() { Window = new(width, 720) });
        var bar = wide.Find("Slider");

        // The key stays down throughout. The bar must survive until one frame before the expected
        // count and be gone on the next, which pins the filling time exactly: 24 frames at 1440 by
        // 720, 18 at 1680 by 720.
        wide.Stage.Input.PressKey(Green);
        wide.Step(frames - 1);
        Assert.False(bar.IsDestroyed);
        wide.Step();
        Assert.True(bar.IsDestroyed);
    }

    [Fact]
    public void Holding_on_and_holding_a_wrong_key_cost_points_and_leave_the_next_note_alone()
    {
        // Holding 15 frames past the 24 that fill the bar leaves 16 points, 4 short of the top
        // grade, and uses up one of the 31 bars.
        Hold(Green, frames: 24 + 15);
        Assert.Equal((16, 30), (Points, Bars));

        // The next note is green, so yellow is wrong here: it costs 13 points but removes no bar.
        Hold(Yellow, frames: 30);
        Assert.Equal((3, 30), (Points, Bars));

        // The same loss again would lead from 3 to -10, yet the score stops at 0.
        Hold(Yellow, frames: 30);
        Assert.Equal(0, Points);
    }

    [Fact]
    public void A_release_is_graded_even_if_the_next_key_goes_down_in_the_same_frame()
    {
        Hold(Green, frames: 20);
        Hold(Green, frames: 20);
        Hold(Yellow, frames: 20);
        // Hold leaves its release pending, so the last one needs a further frame to be graded.
        // Three graded notes take the 31 bars down to 28.
        game.Step();

        Assert.Equal(28, Bars);
    }

    /// <summary>Leaves the release to the next frame, which it shares with whatever is pressed next.</summary>
    private void Hold(Key key, int frames)
    {
        game.Stage.Input.PressKey(key);
        game.Step(frames);
        game.Stage.Input.ReleaseKey(key);
    }
}
