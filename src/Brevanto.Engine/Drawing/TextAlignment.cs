/*
 * Names five text placements; Center, being zero, is the default value.
 */
namespace Brevanto.Engine.Drawing;

public enum TextAlignment
{
    Center,
    Left,
    Right,
    TopCenter,
    TopLeft,
}
