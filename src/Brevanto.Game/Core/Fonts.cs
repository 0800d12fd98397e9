namespace Brevanto.Game.Core;

/// <summary>The three fonts that the game knows by name. All are drawn in Open Sans, with the system's fonts behind it.</summary>
public static class Fonts
{
    private const string BuiltInName = "LegacyRuntime.ttf";

    // Script sizes come in pairs, such as 52 in Latin letters and 36 in others. This scale makes a pair look alike.
    private static readonly Font BuiltInForScript = new(BuiltInName, 0.78f);
    private static readonly Font BuiltInForPlain = new(BuiltInName);

    /// <summary>The font of boards and buttons.</summary>
    public static Font Comfortaa { get; } = new("Comfortaa");

    /// <summary>The font of prose and titles, whose nominal sizes are those of a small script face.</summary>
    public static Font Tangerine { get; } = new("TANGERINE2", 0.55f);

    extension(Label label)
    {
        public bool HasBuiltInFont => label.Font.Name == BuiltInName;

        /// <summary>Switches to the built-in font, scaled to suit the font that it replaces.</summary>
        public void UseBuiltInFont() =>
            label.Font = label.Font == Tangerine ? BuiltInForScript : label.Font == Comfortaa ? BuiltInForPlain : label.Font;

        /// <summary>Sets a prose label's font and size for the language's script.</summary>
        public void UseScriptFont(Language language, float latinSize, float nonLatinSize) =>
            (label.Font, label.FontSize) = language.IsNonLatin ? (BuiltInForScript, nonLatinSize) : (Tangerine, latinSize);
    }
}
