/*
 * Names each weight as its font file does; numbers go to Skia's fallback matching.
 */
namespace Brevanto.Engine.Drawing;

public enum FontWeight
{
    Regular = 400,
    SemiBold = 600,
    Bold = 700,
    ExtraBold = 800,
}
