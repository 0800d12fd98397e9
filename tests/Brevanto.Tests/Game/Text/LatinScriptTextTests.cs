using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Brevanto.Tests.Game.Text;

/// <summary>
/// Each language of the Latin alphabet writes its numbers one way and speaks to the player in one register, across
/// every text file.
/// </summary>
public partial class LatinScriptTextTests
{
    private static readonly string TextFolder = Path.Combine(AppContext.BaseDirectory, "assets", "Text");

    // The sample that sets how a page prints its own figures is a number format, not prose.
    private static readonly HashSet<string> NumberFormats = ["numberSample"];

    /// <summary>How one language groups the thousands in prose, and words that belong to the register it does not use.</summary>
    public sealed record Convention(Language Language, char Separator, bool GroupsFourDigits, string ForeignRegister);

    public static TheoryData<Convention> Conventions =>
    [
        new(Language.Spanish, ' ', false, @"\b(?:usted|ustedes|vosotros|vuestr[oa]s?)\b"),
        new(Language.French, ' ', false, @"\b(?:vous|votre|vos|Partez)\b"),
        new(Language.Italian, '.', false, @"\b(?:voi|vostr[oaie])\b"),
        // Brazilian Portuguese with você: none of the European second person.
        new(Language.Portuguese, '.', true, @"(?i)\b(?:tu|teu|tua|teus|tuas|tens|podes|queres|estás|precisas|começas|contigo)\b|-os com"),
        new(Language.German, '.', false, @"[a-zäöüß,] (?:Sie|Ihnen|Ihre?[nmrs]?)\b"),
    ];

    [Theory]
    [MemberData(nameof(Conventions))]
    public void Numbers_are_grouped_one_way_and_the_player_is_addressed_in_one_register(Convention convention)
    {
        var foreign = new Regex(convention.ForeignRegister);
        List<string> problems = [];
        foreach (var (where, text) in TextsOf(convention.Language))
        {
            foreach (Match number in GroupedNumber().Matches(text))
            {
                // A speed with its unit symbol keeps the international thin grouping in every language.
                if (number.Value.Contains(' ') && text[(number.Index + number.Length)..].StartsWith(" km/", StringComparison.Ordinal))
                    continue;
                var separators = number.Value.Where(c => !char.IsAsciiDigit(c)).Distinct().ToList();
                if (separators.Any(separator => (separator is '\u00A0' or '\u202F' ? ' ' : separator) != convention.Separator))
                    problems.Add($"{where}: \"{number.Value}\" is not grouped with '{convention.Separator}'");
                else if (!convention.GroupsFourDigits && number.Value.Length == 5)
                    problems.Add($"{where}: \"{number.Value}\" groups a four-digit number");
            }

            problems.AddRange(LongUngroupedNumber().Matches(text).Select(number => $"{where}: \"{number.Value}\" is not grouped"));
            problems.AddRange(foreign.Matches(text).Select(word => $"{where}: \"{word.Value}\" is in the wrong register"));
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    // The donation texts keep the straight apostrophe of the store's rows. The explanations of pages 36 and 37, whose
    // new wording is still to come, leave this list when it comes.
    private static readonly HashSet<string> StraightApostropheAllowed =
    [
        "dictionary:donacion5", "dictionary:donacion5_final",
    ];

    [Theory]
    [InlineData(Language.French)]
    [InlineData(Language.Italian)]
    public void French_and_Italian_write_the_typographic_apostrophe(Language language)
    {
        var straight = TextsOf(language)
            .Where(text => text.Text.Contains('\'') && !StraightApostropheAllowed.Contains(text.Where))
            .Select(text => $"{text.Where}: {text.Text}").ToList();
        Assert.True(straight.Count == 0, string.Join('\n', straight));
    }

    [Fact]
    public void The_check_finds_what_it_looks_for()
    {
        // The Portuguese rule groups four digits with a dot; the French rule leaves them whole and groups five with a space.
        Assert.Matches(GroupedNumber(), "mais de 2.000 quilômetros");
        Assert.Matches(GroupedNumber(), "plus de 20 000 kilomètres");
        Assert.DoesNotMatch(GroupedNumber(), "entre 1 y 9, 10 y 15");
        Assert.Matches(LongUngroupedNumber(), "15120 Codes");
        Assert.DoesNotMatch(LongUngroupedNumber(), "im Jahr 1054");
    }

    private static IEnumerable<(string Where, string Text)> TextsOf(Language language) =>
        from file in Directory.EnumerateFiles(TextFolder, "*.xml", SearchOption.AllDirectories)
        let record = XDocument.Load(file).Root!.Elements()
            .Where(record => record.Attribute(XNamespace.Xml + "lang") is not null).ElementAt((int)language)
        from entry in record.Elements()
        where !NumberFormats.Contains(entry.Name.LocalName)
        select ($"{Path.GetFileNameWithoutExtension(file)}:{entry.Name.LocalName}", entry.Value);

    [GeneratedRegex(@"(?<![\d.,])\d{1,3}(?:[ .\u00A0\u202F]\d{3})+(?![\d,])")]
    private static partial Regex GroupedNumber();

    [GeneratedRegex(@"(?<![\d.,])\d{5,}(?![\d,])")]
    private static partial Regex LongUngroupedNumber();
}
