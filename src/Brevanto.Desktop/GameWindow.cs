using Brevanto.Engine.Drawing;

namespace Brevanto.Desktop;

/// <summary>The native window. The renderer draws straight into its surface.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Icon = "Images/icono";

    private const int IconSide = 128;

    private readonly SDL_Window* window;

    public GameWindow(WindowSize size)
    {
        SDL_SetAppMetadata("Brevanto"u8, null, "games.brevanto"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (OperatingSystem.IsLinux())
        {
            // Without this SDL would settle for a window that nobody can see. The environment still overrides it.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11"u8 : "x11,wayland"u8);
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"there is no display to open a window on ({SDL_GetError()}).");
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // X11 takes the pixels as they are; going through OpenGL would only cost time and memory.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        }

        window = SDL_CreateWindow(
            "Brevanto"u8, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
        {
            throw new LaunchException($"the window cannot be opened ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
    }

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Pixels to each of the units in which the system reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public void SetIcon(AssetLibrary assets)
    {
        using var icon = Bitmap.Of(assets, Icon, IconSide);
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.Pixels, icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Draws what has changed, and sends only that to the screen.</summary>
    public void Show(Renderer renderer, Camera camera)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is null || surface->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
        {
            throw new LaunchException($"the display offers no true-colour surface to draw on ({SDL_GetError()}).");
        }

        camera.WindowSize = new Vector2(surface->w, surface->h);
        var changed = renderer.Draw(surface->pixels, surface->pitch);
        var rects = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
        {
            rects[i] = new SDL_Rect { x = (int)changed[i].Min.X, y = (int)changed[i].Min.Y, w = (int)changed[i].Size.X, h = (int)changed[i].Size.Y };
        }

        if (changed.Count > 0)
        {
            SDL_UpdateWindowSurfaceRects(window, rects, changed.Count);
        }
    }

    public void Dispose()
    {
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
