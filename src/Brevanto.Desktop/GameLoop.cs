/*
 * Runs the game at a fixed time step. Each pass of Run drains the event queue, steps the stage
 * until the next due time lies ahead, draws once however many steps that took, and sleeps until
 * the due time. Handle passes events on to the stage's input, with MovePointer and KeyOf
 * translating positions and keys. A quit event only sets isClosed, so the pass in hand still
 * finishes before Run returns.
 */
using System.Diagnostics;
using Brevanto.Engine.Drawing;
using Brevanto.Engine.UI;
using Brevanto.Game.Kit;

namespace Brevanto.Desktop;

/// <summary>Hands the window's events to the stage, steps it thirty times a second and shows what changed.</summary>
internal sealed unsafe class GameLoop(Stage stage, GameWindow window, Speakers speakers) : IDisposable
{
    private const ulong FrameNanoseconds = 1_000_000_000 / GameClock.FramesPerSecond;
    private const ulong LongestStallNanoseconds = 250_000_000;

    private readonly Renderer renderer = new(stage, Theme.Desk);
    private bool isClosed;

    public void Run()
    {
        // The first picture goes up before the icon is drawn, so the icon's cost does not delay
        // it.
        window.Show(renderer, stage.Camera);
        stage.Log.LogInformation("The first frame was shown {Milliseconds:0} ms after the process started", SinceProcessStart().TotalMilliseconds);
        window.SetIcon(stage.Assets);
        var due = SDL_GetTicksNS();
        while (!isClosed)
        {
            SDL_Event happened;
            while (SDL_PollEvent(&happened))
            {
                Handle(happened);
            }

            var now = SDL_GetTicksNS();
            // The sound follows the window: the setter wakes the sound thread only when the value
            // changes, so assigning it on every pass is cheap.
            var isMinimised = speakers.IsPaused = window.IsMinimised;
            if (isMinimised)
            {
                // Time spent minimised is not owed: the next step is due one frame from now, so
                // restoring the window causes no burst of steps.
                due = now + FrameNanoseconds;
            }
            else
            {
                // Missed frames are made up for, but a stall counts as a quarter of a second at most.
                for (due = Math.Max(due, now - Math.Min(now, LongestStallNanoseconds)); due <= now; due += FrameNanoseconds)
                {
                    // After a one-second stall, due moves up to 250 ms before now, and steps of
                    // about 33.3 ms from there make 8 before due passes now. The inner Math.Min
                    // keeps the unsigned subtraction from wrapping while the clock is below 250
                    // ms.
                    stage.Step();
                }

                window.Show(renderer, stage.Camera);
                SpareTime.Use(TimeSpan.FromMicroseconds((due - Math.Min(due, SDL_GetTicksNS())) / 1000.0));
            }

            // Math.Min makes the delay zero when drawing has run past due; a plain unsigned
            // subtraction would wrap to an enormous wait.
            SDL_DelayNS(due - Math.Min(due, SDL_GetTicksNS()));
        }
    }

    public void Dispose() => renderer.Dispose();

    private static TimeSpan SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    /// <summary>
    /// Both digit rows run from 1 to 9 and then 0, so the tenth key gives (9 + 1) % 10 = 0. Null
    /// means the game has no use for the key.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent pressed) => (pressed.scancode, pressed.key) switch
    {
        // Digits go by their place, since some keyboards need Shift for them.
        ( >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_0, _) => Key.Digit((pressed.scancode - SDL_Scancode.SDL_SCANCODE_1 + 1) % 10),
        ( >= SDL_Scancode.SDL_SCANCODE_KP_1 and <= SDL_Scancode.SDL_SCANCODE_KP_0, _) => Key.Digit((pressed.scancode - SDL_Scancode.SDL_SCANCODE_KP_1 + 1) % 10),
        (_, >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z) => Key.Letter((char)pressed.key),
        (_, SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER) => Key.Enter,
        (_, SDL_Keycode.SDLK_BACKSPACE) => Key.Backspace,
        (_, SDL_Keycode.SDLK_LEFT) => Key.Left,
        (_, SDL_Keycode.SDLK_RIGHT) => Key.Right,
        _ => null,
    };

    private void Handle(SDL_Event happened)
    {
        var input = stage.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                renderer.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The press carries its own position, which has to be set before the button goes
                // down there.
                MovePointer(happened.button.x, happened.button.y);
                input.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(happened.button.x, happened.button.y);
                input.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat && KeyOf(happened.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key) is { } key:
                input.ReleaseKey(key);
                break;
        }
    }

    /// <summary>
    /// The camera's window size is in pixels, so the pointer is scaled first: at a density of 2,
    /// (100, 50) becomes (200, 100).
    /// </summary>
    private void MovePointer(float x, float y) => stage.Input.MovePointer(stage.Camera.WindowToWorld(new Vector2(x, y) * window.PixelDensity));
}
