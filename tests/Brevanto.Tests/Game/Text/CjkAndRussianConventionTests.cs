using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Brevanto.Tests.Game.Text;

/// <summary>
/// The Japanese, Chinese, Korean and Russian texts each keep one voice and write numbers one way, across every file.
/// </summary>
public partial class CjkAndRussianConventionTests
{
    private static readonly string TextFolder = Path.Combine(AppContext.BaseDirectory, "assets", "Text");

    public static TheoryData<Language, string, string> Rules => new()
    {
        // Japanese speaks in desu/masu to the player: no "kimi", and no sentence in plain speech.
        { Language.Japanese, "no きみ", "きみ|君" },
        { Language.Japanese, "a sentence in plain speech", JapanesePlainSpeech },
        // Chinese sets digits tight against the characters around them, and a life is always 生命.
        { Language.Chinese, "a space beside a digit", ChineseSpaceBesideADigit },
        { Language.Chinese, "命 alone for a life", "(?<!生)命(?!運)" },
        // Russian says "ty" to the player.
        { Language.Russian, "the formal you", RussianFormalYou },
        // Four digits are never grouped; five and more are, by a comma in Asian texts and by a space in Russian.
        { Language.Japanese, "a grouped four-digit number or an ungrouped long one", AsianNumbers },
        { Language.Chinese, "a grouped four-digit number or an ungrouped long one", AsianNumbers },
        { Language.Korean, "a grouped four-digit number or an ungrouped long one", AsianNumbers },
        { Language.Russian, "a grouped four-digit number or an ungrouped long one", RussianNumbers },
    };

    private const string JapanesePlainSpeech = @"(?:よ|だ|る|ない|(?<![まで]し)た)[。！]|[こそとのもよろごぞどぼぽ]う。";
    private const string ChineseSpaceBesideADigit = @"\d [\p{IsCJKUnifiedIdeographs}（]|[\p{IsCJKUnifiedIdeographs}，（] \d";
    private const string RussianFormalYou =
        @"(?<![а-яё])(?:вы|вас|вам|вами|ваш|ваша|ваше|ваши|вашего|вашей|вашему|вашим|ваших|вашу)(?![а-яё])";

    // A comma inside four digits, or five digits and more run together.
    private const string AsianNumbers = @"(?<![\d,.])\d,\d{3}(?![\d,])|\d{5,}";

    // A space inside four digits, five digits and more run together, or a comma grouping thousands.
    private const string RussianNumbers = @"(?<![\d \u00A0])\d[ \u00A0]\d{3}(?![ \u00A0]?\d)|\d{5,}|\d,\d{3}(?!\d)";

    [Theory]
    [MemberData(nameof(Rules))]
    public void No_text_breaks_the_rule(Language language, string fault, string pattern)
    {
        var rule = new Regex(pattern, RegexOptions.IgnoreCase);
        var faults = TextsIn(language).Where(text => rule.IsMatch(text.Value))
            .Select(text => $"{text.Key} has {fault}: {text.Value}").ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_Korean_sentence_ends_politely()
    {
        // A sentence of more than one word ends in the polite -yo form (or the storyteller's -damnida); a label such
        // as "정답!" may stand alone.
        var faults = (
            from text in TextsIn(Language.Korean)
            from sentence in SentenceEnd().Matches(text.Value)
            where sentence.Groups["words"].Value.Trim().Contains(' ') && !PoliteEnding().IsMatch(sentence.Groups["last"].Value)
            select $"{text.Key} ends a sentence in plain speech, \"{sentence.Groups["last"].Value}\": {text.Value}").ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_rules_catch_the_faults_they_are_for()
    {
        string[] plain = ["時間は2分だよ。", "矢印を押そう。", "囚人を家族と一緒にしてはいけない。", "誰も成功しなかった。", "入力しよう。"];
        string[] polite = ["時間は2分です。", "矢印を押しましょう。", "成功しませんでした。", "おめでとう！"];
        var japanese = new Regex(JapanesePlainSpeech);
        Assert.All(plain, text => Assert.Matches(japanese, text));
        Assert.All(polite, text => Assert.DoesNotMatch(japanese, text));

        var russianNumbers = new Regex(RussianNumbers);
        Assert.All(["2 500 очков", "15120 кодов", "15,120"], text => Assert.Matches(russianNumbers, text));
        Assert.All(["2500 очков", "15 120 кодов", "1 000 000 до н. э.", "13,7 млрд лет", "12 345,67"], text => Assert.DoesNotMatch(russianNumbers, text));

        var asianNumbers = new Regex(AsianNumbers);
        Assert.All(["2,000킬로미터", "15120가지"], text => Assert.Matches(asianNumbers, text));
        Assert.All(["2000킬로미터", "15,120가지", "12,345.67", "1,000,000"], text => Assert.DoesNotMatch(asianNumbers, text));

        Assert.Matches(new Regex(ChineseSpaceBesideADigit), "每秒 30 萬公里");
        Assert.DoesNotMatch(new Regex(RussianFormalYou, RegexOptions.IgnoreCase), "Вашингтон");
    }

    private static IEnumerable<KeyValuePair<string, string>> TextsIn(Language language) =>
        from file in Directory.EnumerateFiles(TextFolder, "*.xml", SearchOption.AllDirectories)
        from record in XDocument.Load(file).Root!.Elements()
        where record.Attribute(XNamespace.Xml + "lang")?.Value == language.Tag
        from entry in record.Elements()
        select KeyValuePair.Create($"{Path.GetFileNameWithoutExtension(file)}/{entry.Name.LocalName}", entry.Value);

    [GeneratedRegex(@"(?<words>[^.!?\n]*?(?<last>\p{IsHangulSyllables}+))[.!?](?!\d)")]
    private static partial Regex SentenceEnd();

    [GeneratedRegex("(?:요|죠|답니다|랍니다)$")]
    private static partial Regex PoliteEnding();
}
