namespace Brevanto.Game.Pages;

/// <summary>
/// Keys that type what they are labelled with. Each one answers to its key of the keyboard too, whenever the pointer
/// could press it: a digit or a letter to itself, the clear key to Backspace and the sending key, if any, to Enter.
/// </summary>
public sealed class Keypad : ISceneNode
{
    /// <summary>What the clear key types.</summary>
    public const string Clear = "Clear";

    public const float KeyWidth = 66;
    public const float KeyHeight = 56;
    private const float Gap = 8;
    private const int DigitColumns = 3;
    private const int LetterColumns = 4;

    private readonly List<KitButton> keys = [];

    private Keypad(string name, int columns, IEnumerable<(string Name, string Types, Key Key)> typing, string clearName, Action<string> typed, KitButton? enter)
    {
        foreach (var (keyName, types, key) in typing)
        {
            keys.Add(CardButton(keyName, () => typed(types)).WithText(types).WithTextSize(Theme.LargeText).WithKeys(key));
        }

        keys.ForEach(key => key.Label.Heavy());
        var clear = CardButton(clearName, () => typed(Clear)).WithIcon("Images/Icons/backspace", 28).WithKeys(Key.Backspace);
        keys.Add(clear);
        Enter = enter?.WithKeys(Key.Enter);
        List<ISceneNode> cells = [.. keys.Select(key => key.Sized(KeyWidth, KeyHeight))];
        if (Enter is not null)
        {
            cells.Add(Enter.Sized(KeyWidth, KeyHeight));
        }

        Owner = Grid(name, columns, new(KeyWidth + Gap, KeyHeight + Gap), cells);
    }

    public SceneObject Owner { get; }

    /// <summary>The typing keys and the clear key, in the order of their names.</summary>
    public IReadOnlyList<KitButton> Keys => keys;

    /// <summary>The key that sends what has been typed, where the page has one.</summary>
    public KitButton? Enter { get; }

    /// <summary>The space that a keypad of so many keys takes.</summary>
    public static Vector2 SizeOf(int keyCount, int columns) =>
        new((columns * (KeyWidth + Gap)) - Gap, ((((keyCount - 1) / columns) + 1) * (KeyHeight + Gap)) - Gap);

    /// <summary>
    /// Keys "Btn1" to "Btn9" over "BtnClear", "Btn0" and the sending key, as on a telephone. Each digit types itself.
    /// </summary>
    public static Keypad Digits(Action<string> typed, KitButton? enter = null)
    {
        var pad = new Keypad("Teclado", DigitColumns, DigitOrder.Select(Digit), "BtnClear", typed, enter);

        // A telephone's bottom row holds the clear key, the nought and the sending key.
        var (clear, nought) = (pad.keys[^1], pad.keys[^2]);
        (clear.Owner.Position, nought.Owner.Position) = (nought.Owner.Position, clear.Owner.Position);
        pad.keys.Sort((one, other) => string.CompareOrdinal(one.Owner.Name, other.Owner.Name));
        return pad;

        static (string, string, Key) Digit(int digit) => ($"Btn{digit}", $"{digit}", Key.Digit(digit));
    }

    /// <summary>Keys "BtnRomano1" to "BtnRomano7" for the letters I, V, X, L, C, D and M, and "BtnRomanoClear".</summary>
    public static Keypad RomanLetters(Action<string> typed) =>
        new("TecladoRomano", LetterColumns, RomanLetterOrder.Select(Letter), "BtnRomanoClear", typed, enter: null);

    /// <summary>Lets every key go, as after switching it off and on again.</summary>
    public void Restore()
    {
        foreach (var key in Keys.Append(Enter).OfType<KitButton>())
        {
            key.Owner.Active = false;
            key.Owner.Active = true;
        }
    }

    private static IEnumerable<int> DigitOrder => [1, 2, 3, 4, 5, 6, 7, 8, 9, 0];

    private static string RomanLetterOrder => "IVXLCDM";

    private static (string, string, Key) Letter(char letter, int index) => ($"BtnRomano{index + 1}", $"{letter}", Key.Letter(letter));
}
