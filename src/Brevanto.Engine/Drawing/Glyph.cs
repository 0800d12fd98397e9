using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>One character of a typeface, with its advance at font size 1. Id 0 is the typeface's "missing" box.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
