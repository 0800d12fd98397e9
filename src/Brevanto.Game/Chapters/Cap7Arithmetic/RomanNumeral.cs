namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>Numbers from 1 to 3999 in Roman numerals, the usual subtractive way: 1994 is MCMXCIV.</summary>
public static class RomanNumeral
{
    public const int Largest = 3999;

    // The letters for one, five and ten of each decimal place, from the units up.
    private static readonly (char One, char Five, char Ten)[] Places = [('I', 'V', 'X'), ('X', 'L', 'C'), ('C', 'D', 'M')];

    public static string generarNumRomano(int numero)
    {
        var (thousands, rest) = Math.DivRem(numero, 1000);
        var numeral = new string('M', thousands);
        for (var place = Places.Length - 1; place >= 0; place--)
        {
            numeral += Digit(rest / Pow10(place) % 10, Places[place]);
        }

        return numeral;
    }

    private static string Digit(int digit, (char One, char Five, char Ten) letters) => digit switch
    {
        9 => $"{letters.One}{letters.Ten}",
        >= 5 => letters.Five + new string(letters.One, digit - 5),
        4 => $"{letters.One}{letters.Five}",
        _ => new string(letters.One, digit),
    };

    private static int Pow10(int place) => place switch { 0 => 1, 1 => 10, _ => 100 };
}
