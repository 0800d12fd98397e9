/*
 * Checks that the on-screen keypads send the same entries for clicks and for the keyboard. The
 * pads are placed on a bare stage and report to the shared typed list, whose order shows what
 * arrived and when.
 */
using static Brevanto.Game.Kit.Widgets;
using Brevanto.Game.Pages;
using Brevanto.Tests.Engine;

namespace Brevanto.Tests.Game.Pages;

public class KeypadTests
{
    private readonly List<string> typed = [];

    [Fact]
    public void Keys_and_clicks_type_the_same_and_clear_goes_with_backspace()
    {
        var entered = 0;
        var pad = Keypad.Digits(typed.Add, FilledButton("BtnOk", () => entered++));
        var bare = new BareStage(pad);

        // Enter goes to the OK button and not into the list, so it raises entered while typed
        // receives just the digits and the clear.
        Type(bare, Key.Digit(4), Key.Digit(0), Key.Backspace, Key.Enter);
        bare.Click(bare.Stage.Find("Btn7")!.WorldPosition);
        bare.Click(bare.Stage.Find("BtnClear")!.WorldPosition);

        Assert.Equal(["4", "0", Keypad.Clear, "7", Keypad.Clear], typed);
        Assert.Equal(1, entered);
        Assert.Equal(["Btn0", "Btn1", "Btn2", "Btn3", "Btn4", "Btn5", "Btn6", "Btn7", "Btn8", "Btn9", "BtnClear"], pad.Keys.Select(key => key.Owner.Name));
    }

    [Fact]
    public void Of_two_keypads_only_the_one_on_show_answers_to_the_keyboard()
    {
        var (digits, letters) = (Keypad.Digits(typed.Add), Keypad.RomanLetters(typed.Add));
        var bare = new BareStage(digits, letters.At(0, 400));

        // Both pads react to backspace, but the hidden one must stay silent: a clear arrives once
        // per round, and the keys of the hidden pad leave nothing in the list.
        letters.Owner.Visible = false;
        Type(bare, Key.Letter('m'), Key.Digit(9), Key.Backspace);
        (letters.Owner.Visible, digits.Owner.Visible) = (true, false);
        Type(bare, Key.Letter('m'), Key.Letter('x'), Key.Digit(9), Key.Backspace);

        Assert.Equal(["9", Keypad.Clear, "M", "X", Keypad.Clear], typed);
        // M is the seventh Roman numeral letter in rising order, hence the number in the name.
        Assert.Equal("BtnRomano7", bare.Stage.Find("TecladoRomano")!.Children.Single(key => key.Text == "M").Name);
    }

    private static void Type(BareStage bare, params Key[] keys)
    {
        // Press and release fall in the same frame, and a step follows each key, so the keys are
        // handled one by one in the order given.
        foreach (var key in keys)
        {
            bare.Stage.Input.PressKey(key);
            bare.Stage.Input.ReleaseKey(key);
            bare.Step();
        }
    }
}
