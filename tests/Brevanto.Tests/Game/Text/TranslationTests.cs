using System.Xml.Linq;

namespace Brevanto.Tests.Game.Text;

/// <summary>Every text file of the game, read as a translator would hand it in.</summary>
public class TranslationTests
{
    private const int LongestWordThatMayStayTheSame = 24;

    private static readonly string TextFolder = Path.Combine(AppContext.BaseDirectory, "assets", "Text");

    public static TheoryData<string> Files =>
        [.. Directory.EnumerateFiles(TextFolder, "*.xml", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(TextFolder, file))];

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_language_has_every_text_and_none_is_left_in_English(string file)
    {
        // Besides its ten records, each marked with its language, a file may hold data that is the same in every language.
        var records = XDocument.Load(Path.Combine(TextFolder, file)).Root!.Elements()
            .Where(record => record.Attribute(XNamespace.Xml + "lang") is not null).ToList();
        Assert.Equal(Languages.All.Count, records.Count);
        var english = records[0].Elements().ToDictionary(entry => entry.Name.LocalName, entry => entry.Value.Trim());

        List<string> problems = [];
        foreach (var (record, language) in records.Zip(Languages.All))
        {
            var texts = record.Elements().ToDictionary(entry => entry.Name.LocalName, entry => entry.Value.Trim());
            problems.AddRange(english.Keys.Except(texts.Keys).Select(key => $"{language} lacks {key}"));
            problems.AddRange(texts.Keys.Except(english.Keys).Select(key => $"{language} has {key}, which English lacks"));
            problems.AddRange(texts.Where(text => text.Value.Length == 0 || text.Value == "TODO").Select(text => $"{language} {text.Key} is not written"));
            if (language is not Language.English)
            {
                // Names of people, places and pieces may be spelt alike in many languages; whole sentences may not.
                problems.AddRange(texts
                    .Where(text => text.Value.Length > LongestWordThatMayStayTheSame && text.Value.Contains(' ') && english.GetValueOrDefault(text.Key) == text.Value)
                    .Select(text => $"{language} {text.Key} is still in English"));
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
