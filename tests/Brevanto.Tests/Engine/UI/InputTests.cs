/*
 * Feeds pointer, key and wheel events to a bare stage and checks which buttons answer, and in what
 * order. The buttons add their names to the shared `clicked` list, which is compared as a whole,
 * so an extra click fails as surely as a missing one. Events sent straight to `Stage.Input` need a
 * `Step` before the list is read.
 */
using static Brevanto.Game.Kit.Widgets;

namespace Brevanto.Tests.Engine.UI;

public class InputTests
{
    private readonly List<string> clicked = [];

    [Fact]
    public void A_click_goes_down_and_up_on_the_topmost_target()
    {
        // Each button reaches 50 units from its centre, so the two overlap from x 10 to 50: at 30
        // the layer decides, while -30 hits only the low one.
        var bare = new BareStage(Button("high").OnLayer(1).At(60, 0), Button("low"));

        bare.Click(new(30, 0));
        bare.Click(new(-30, 0));
        // Down on one button and up on the other clicks neither.
        bare.Click(new(-30, 0), up: new(30, 0));

        Assert.Equal(["high", "low"], clicked);
    }

    [Fact]
    public void A_key_presses_its_button_only_when_the_pointer_could()
    {
        var (button, cover) = (Button("five"), new PointerTarget().Sized(500));
        button.Keys = [Key.Digit(5)];
        var bare = new BareStage(button, cover);

        PressFive();
        Assert.Empty(clicked);

        cover.Owner.Visible = false;
        PressFive();
        Assert.Equal(["five"], clicked);

        void PressFive()
        {
            bare.Stage.Input.PressKey(Key.Digit(5));
            bare.Stage.Input.ReleaseKey(Key.Digit(5));
            bare.Step();
        }
    }

    [Fact]
    public void Taps_that_pile_up_within_one_frame_each_count_in_their_order()
    {
        var (left, right) = (Button("left").At(-60, 0), Button("right").At(60, 0));
        (left.Keys, right.Keys) = ([Key.Left], [Key.Right]);
        var bare = new BareStage(left, right);

        // After a stall the window hands over every event since the last frame at once.
        foreach (var key in new[] { Key.Right, Key.Left, Key.Right, Key.Right, Key.Left })
        {
            // Down and up before the step: looking only at which keys are held at the frame would
            // find none.
            bare.Stage.Input.PressKey(key);
            bare.Stage.Input.ReleaseKey(key);
        }

        bare.Stage.Input.MovePointer(new(-60, 0));
        bare.Stage.Input.PressPointer();
        bare.Stage.Input.ReleasePointer();
        bare.Stage.Input.PressPointer();
        bare.Stage.Input.ReleasePointer();
        bare.Step();

        Assert.Equal(["right", "left", "right", "right", "left", "left", "left"], clicked);
    }

    [Fact]
    public void A_scroll_view_scrolls_over_just_what_is_drawn_and_hides_the_rest_from_the_pointer()
    {
        var view = new ScrollView().Sized(200);
        var sheet = Panel(Color.White).Sized(200, 500);
        view.Content.Holding(sheet, Button("last").At(0, -200));
        var bare = new BareStage(WithScrollbar(view, "bar"));

        // With the top of the 500 tall sheet at the view's top, 100, the button lies at 100 - 250
        // - 200 = -350, outside the view.
        bare.Click(new(0, -350));
        Assert.Empty(clicked);

        bare.Stage.Input.MovePointer(Vector2.Zero);
        bare.Stage.Input.TurnWheel(new(0, -99));
        // Scrolling has moved the button from -350 to -50. The offset stops at 500 - 200 = 300,
        // however far the wheel was turned.
        bare.Click(new(0, -50));
        Assert.Equal(new Vector2(0, 300), view.Offset);
        Assert.Equal(["last"], clicked);
        Assert.True(bare.Stage.Find("bar")!.Visible);

        sheet.Sized(200, 150);
        bare.Step();
        Assert.False(bare.Stage.Find("bar")!.Visible);
    }

    private Button Button(string name) => new Button { Clicked = () => clicked.Add(name) }.Sized(100);
}
