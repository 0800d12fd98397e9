namespace Brevanto.Engine.UI;

/// <summary>A key of the keyboard: a digit or a letter by its character, or one of the few named ones.</summary>
public readonly record struct Key(char Character)
{
    public static Key Left => new('←');

    public static Key Right => new('→');

    public static Key Enter => new('\n');

    public static Key Backspace => new('\b');

    public static Key Digit(int digit) => new((char)('0' + digit));

    public static Key Letter(char letter) => new(char.ToUpperInvariant(letter));
}
