using System.Globalization;

namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>
/// How a language writes numbers, and single-precision figures written its way: from their seven leading digits, as a
/// float holds no more.
/// </summary>
public sealed class NumberMarks
{
    private const int SignificantDigits = 7;
    private static readonly CultureInfo Neutral = CultureInfo.InvariantCulture;

    private readonly char group;
    private readonly char decimalMark;

    /// <param name="sample">Twelve thousand and some, as the language writes it: "12,345.67".</param>
    public NumberMarks(string sample) => (group, decimalMark) = (sample[2], sample[6]);

    /// <summary>Grouped thousands and a fixed number of decimals: 299192.88 is "299,192.90" in English.</summary>
    public string Grouped(float value, int decimals)
    {
        if (!float.IsFinite(value))
        {
            return General(value);
        }

        var leading = decimal.Parse(value.ToString($"G{SignificantDigits}", Neutral), NumberStyles.Float, Neutral);
        return InLanguage(leading.ToString($"N{decimals}", Neutral));
    }

    /// <summary>Plain digits, or an exponent from ten million on: "1.795157E+07".</summary>
    public string General(float value) => InLanguage(value.ToString($"G{SignificantDigits}", Neutral));

    private string InLanguage(string neutral) =>
        string.Concat(neutral.Select(character => character switch { ',' => group, '.' => decimalMark, _ => character }));
}
