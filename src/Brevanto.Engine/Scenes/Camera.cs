namespace Brevanto.Engine.Scenes;

/// <summary>The visible world: 1080 units high, origin in the middle, y up, whatever the window's pixels.</summary>
public sealed class Camera
{
    public const float OrthographicSize = 540;

    private const float NarrowestAspect = 4f / 3;
    private const float WidestAspect = 21f / 9;

    /// <summary>The window's size in pixels, kept up to date by the host.</summary>
    public Vector2 WindowSize { get; set; } = new(1280, 720);

    /// <summary>Width over height. It is taken from the window when a scene loads and stays for that scene.</summary>
    public float Aspect { get; private set; } = 16f / 9;

    /// <summary>The size of the screen in world units.</summary>
    public Vector2 ScreenSize => new Vector2(Aspect, 1) * 2 * OrthographicSize;

    public Matrix3x2 WorldToWindow
    {
        get
        {
            var fit = WindowSize / ScreenSize;
            var scale = Math.Min(fit.X, fit.Y);
            return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(WindowSize / 2);
        }
    }

    public Vector2 WindowToWorld(Vector2 pixel)
    {
        Matrix3x2.Invert(WorldToWindow, out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    internal void AdoptWindowShape() => Aspect = Math.Clamp(WindowSize.X / WindowSize.Y, NarrowestAspect, WidestAspect);
}
