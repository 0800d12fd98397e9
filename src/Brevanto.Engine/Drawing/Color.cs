/*
 * Holds a colour as four bytes and derives others from it by blending each channel, alpha
 * included, until ToSkia converts it for drawing.
 */
using SkiaSharp;

namespace Brevanto.Engine.Drawing;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => Hex(0xffffff);

    public static Color Black => Hex(0x000000);

    public static Color Clear => default;

    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Replaces the alpha, whereas ToSkia scales it: 0.5 gives 127.5, rounded to the even 128.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = (byte)Math.Round(255 * alpha) };

    /// <summary>This colour moved a share of the way towards another.</summary>
    public Color Mix(Color other, float share)
    {
        byte Blend(byte from, byte to) => (byte)Math.Round(float.Lerp(from, to, share));
        return new(Blend(R, other.R), Blend(G, other.G), Blend(B, other.B), Blend(A, other.A));
    }

    /// <summary>
    /// White takes this colour's alpha first, so that Mix leaves the opacity alone.
    /// </summary>
    public Color Lighter(float share) => Mix(White with { A = A }, share);

    public Color Darker(float share) => Mix(Black with { A = A }, share);

    internal SKColor ToSkia(float alpha = 1) => new(R, G, B, (byte)Math.Round(A * alpha));
}
