namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>One try at the lock: its lock button, five digit buttons and the tray where its pegs go.</summary>
public sealed class CodeRow : ISceneNode
{
    public const float DigitStep = 62;
    public const float PegStep = 34;

    private const float DigitSize = 54;
    private const float PegSize = 26;

    private static readonly Color InPlacePeg = new(40, 112, 193);
    private static readonly Color ElsewherePeg = new(255, 255, 255);

    private readonly Box band = Panel(Color.Clear, 14);
    private readonly SceneObject pegs = Group("Circulos");

    /// <param name="number">The try, from 0 at the top; the row's own number counts from 7 at the top down to 0.</param>
    public CodeRow(int number, Action<CodeRow> checkRow, Action<KitButton> pressDigit)
    {
        Number = number;
        LockButton = RoundButton($"btnCerradura{number}", "lock", () => checkRow(this));
        Digits = [.. Enumerable.Range(1, 5).Select(column => DigitButton($"{7 - number}{column}", pressDigit))];
        Owner = Group(
            $"Fila{number}",
            band.Sized(604, 58).At(150, 0),
            LockButton.Sized(50).At(-112, 0),
            Group("Cuadrados", Digits.Select((digit, index) => digit.At(-40 + (index * DigitStep), 0))),
            Panel(Theme.Night, 13).Sized(184, 40).At(345, 0),
            Group("Agujeros", Enumerable.Range(0, 5).Select(hole => Disc(Theme.Night.Lighter(0.12f)).Sized(12).At((hole - 2) * PegStep, 0))).At(345, 0),
            pegs.At(345 - (2 * PegStep), 0));
    }

    public SceneObject Owner { get; }

    public int Number { get; }

    public KitButton LockButton { get; }

    public IReadOnlyList<KitButton> Digits { get; }

    public IReadOnlyList<string> Guess => [.. Digits.Select(digit => digit.Label.Text)];

    /// <summary>Empties the row and locks it, as every row is before its turn.</summary>
    public void Reset()
    {
        LockButton.StopRoutines();
        LockButton.Owner.Rotation = 0;
        pegs.DestroyChildren();
        foreach (var digit in Digits)
        {
            (digit.Label.Text, digit.ShowsDisabled) = (CodePegs.Blank, true);
        }

        Open(false);
    }

    /// <summary>Makes the row the one to play, or locks it.</summary>
    public void Open(bool open)
    {
        LockButton.Interactable = open;
        foreach (var digit in Digits)
        {
            digit.Interactable = open;
        }

        (band.Fill, band.Edge) = open ? (Theme.Shade, Theme.CardEdge) : (Color.Clear, Color.Clear);
    }

    /// <summary>Locks a row that has been tried, keeping its digits readable.</summary>
    public void Close()
    {
        Open(false);
        foreach (var digit in Digits)
        {
            digit.ShowsDisabled = false;
        }
    }

    /// <summary>Blue pegs for the digits in place, then white ones for the digits that stand elsewhere.</summary>
    public void ShowPegs(int inPlace, int elsewhere)
    {
        for (var peg = 0; peg < inPlace + elsewhere; peg++)
        {
            pegs.AddChild(Peg(inPlace: peg < inPlace).At(peg * PegStep, 0));
        }
    }

    /// <summary>Told apart by more than colour: a peg in place has a hole in the middle.</summary>
    public static Box Peg(bool inPlace)
    {
        var disc = Disc(inPlace ? InPlacePeg : ElsewherePeg).Named(inPlace ? "CirculoAzul" : "CirculoBlanco").Sized(PegSize);
        return inPlace ? disc.Holding(Disc(Theme.Night).Sized(8)) : disc;
    }

    /// <summary>One full clockwise turn of the lock, ending upright.</summary>
    public IEnumerable<Wait> Spin(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += LockButton.Stage.Time.Delta;
            LockButton.Owner.Rotation = -(360 * Math.Min(1, elapsed / seconds)) % 360;
            yield return Wait.Frame;
        }
    }

    private static KitButton DigitButton(string name, Action<KitButton> pressDigit)
    {
        var button = CardButton(name).WithText(CodePegs.Blank).WithTextSize(Theme.LargeText).Sized(DigitSize);
        button.Label.Weight = FontWeight.Bold;
        button.Clicked = () => pressDigit(button);
        return button;
    }
}
