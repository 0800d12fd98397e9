namespace Brevanto.Game.Core;

public static class Languages
{
    private static readonly string[] Tags = ["en", "es", "fr", "it", "pt", "ja", "zh-TW", "ko", "de", "ru"];

    public static IReadOnlyList<Language> All { get; } = [.. Enumerable.Range(0, Tags.Length).Select(index => (Language)index)];

    /// <summary>The language of a tag such as "pt-BR" or "zh_CN", if the game speaks it. Every kind of Chinese counts.</summary>
    public static Language? FromTag(string tag)
    {
        static string Primary(string tag) => tag.Split('-', '_', '.')[0].ToLowerInvariant();
        return Array.FindIndex(Tags, known => Primary(known) == Primary(tag)) is >= 0 and var index ? (Language)index : null;
    }

    extension(Language language)
    {
        public string Tag => Tags[(int)language];

        /// <summary>The languages that get the built-in font and sizes of their own.</summary>
        public bool IsNonLatin => language is Language.Japanese or Language.Chinese or Language.Korean or Language.Russian;
    }
}
