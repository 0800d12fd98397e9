using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>Finds the glyph for a character: in the game's own typeface, or else in one of the system's.</summary>
public sealed class FontLibrary
{
    // Glyphs are measured large and scaled down, so that hinting never changes where a line breaks.
    private const float MeasuringSize = 256;

    private readonly AssetLibrary assets;
    private readonly ConcurrentDictionary<(Rune, FontWeight, string), Glyph> glyphs = new();
    private readonly Dictionary<(FontWeight, string), List<SKTypeface>> fallbacks = [];

    internal FontLibrary(AssetLibrary assets) => this.assets = assets;

    /// <summary>Whether this computer has a glyph for every character of the text.</summary>
    public bool CanDraw(string text, string language) =>
        text.EnumerateRunes().All(rune => Rune.IsControl(rune) || Find(rune, FontWeight.Regular, language).Id != 0);

    internal static SKFont Open(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    internal Glyph Find(Rune rune, FontWeight weight, string language) =>
        glyphs.GetOrAdd((rune, weight, language), static (key, library) => library.LookUp(key.Item1, key.Item2, key.Item3), this);

    private static Glyph Measure(SKTypeface typeface, Rune rune)
    {
        using var font = Open(typeface, MeasuringSize);
        var id = font.GetGlyph(rune.Value);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private Glyph LookUp(Rune rune, FontWeight weight, string language)
    {
        var own = Measure(
            assets.Load($"Fonts/OpenSans-{weight}.ttf", file => SKTypeface.FromFile(file) ?? throw new InvalidDataException("it is not a font")),
            rune);
        return own.Id != 0 ? own : FromSystem(rune, weight, language) ?? own;
    }

    private Glyph? FromSystem(Rune rune, FontWeight weight, string language)
    {
        lock (fallbacks)
        {
            // Asking the system takes milliseconds, so the typefaces that it has named before are tried first.
            var known = fallbacks[(weight, language)] = fallbacks.GetValueOrDefault((weight, language)) ?? [];
            if (known.Select(typeface => Measure(typeface, rune)).FirstOrDefault(glyph => glyph.Id != 0) is { Id: not 0 } found)
            {
                return found;
            }

            using var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            if (SKFontManager.Default.MatchCharacter(null, style, [language], rune.Value) is not { } match)
            {
                return null;
            }

            known.Add(match);
            return Measure(match, rune);
        }
    }
}
