/*
 * Runs the visual effects of a button on a bare stage, step by step, and checks where they leave
 * it. The constructor puts one button on the stage and counts its clicks, so a test can start an
 * effect, advance some frames and compare alpha, position, scale and visibility.
 */
using Brevanto.Tests.Engine;

namespace Brevanto.Tests.Game.Core;

public class EffectsTests
{
    private readonly Button button;
    private readonly BareStage bare;
    private int clicks;

    public EffectsTests() => bare = new BareStage(button = new Button { Clicked = () => clicks++ }.Sized(100));

    [Fact]
    public void The_newer_fade_takes_over()
    {
        button.Effects.FadeMeOut();
        bare.Step(5);
        // The fade in starts while the fade out is under way. If the older one kept running, the
        // button would not end fully opaque and clickable.
        button.Effects.FadeMeIn();
        bare.Step(8);
        Assert.Equal((1, true, true), (button.Owner.Alpha, button.Owner.Visible, button.Owner.Interactable));

        button.FadedOut().Effects.FadeMeIn();
        bare.Step(5);
        button.Effects.FadeMeOut();
        bare.Step(8);
        Assert.Equal((0, false, false), (button.Owner.Alpha, button.Owner.Visible, button.Owner.Interactable));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_fades_or_shrinks_away_takes_no_second_click(bool fades)
    {
        // Adds the effect to the counting handler, so the first click counts and also starts the
        // button on its way out.
        button.Clicked += fades ? button.Effects.FadeMeOut : button.Effects.ZoomOut;

        bare.Click(Vector2.Zero);
        bare.Click(Vector2.Zero);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Shakes_go_both_ways_and_end_at_the_true_place()
    {
        button.Effects.Shake();
        // The first offset applies at once, before any step.
        Assert.Equal(10, button.Owner.Position.X);
        bare.Step(2);
        Assert.Equal(-10, button.Owner.Position.X);

        // The second shake starts while the button is 10 to the left. It must still return to zero
        // and not take that offset for its resting place.
        button.Effects.Shake();
        bare.Step(10);
        Assert.Equal(Vector2.Zero, button.Owner.Position);
    }

    [Fact]
    public void A_pop_grows_and_is_left_hidden_for_its_next_use()
    {
        button.FadedOut().Effects.correctoEffect();
        bare.Step(10);
        Assert.True(button.Owner is { IsShown: true, Scale.X: >= 3 });

        bare.Step(12);
        Assert.Equal((false, Vector2.One), (button.Owner.Visible, button.Owner.Scale));
    }
}
