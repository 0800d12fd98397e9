namespace Brevanto.Engine.Drawing;

/// <summary>One graphic as one frame shows it, in window pixels. Two equal items paint the same pixels.</summary>
internal readonly record struct DrawItem(Graphic Graphic, int Version, Vector2 Size, Matrix3x2 ToWindow, float Alpha, Rect Clip, Rect Bounds, int Order);
