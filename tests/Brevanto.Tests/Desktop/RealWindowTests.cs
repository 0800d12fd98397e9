/*
 * Runs the built game as a separate process and judges it from outside. In the two window tests a
 * windowless TestGame, the twin, makes each gesture first; Gesture then repeats it through xdotool
 * and waits until the window matches the picture rendered from the twin. Once the process is
 * killed, the tests read what it left in the temporary folder: progress and log, or recorded
 * sound. The startup test uses neither screen nor twin and reads standard error.
 */
using System.Diagnostics;
using Brevanto.Game.Kit;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brevanto.Tests.Desktop;

/// <summary>The executable itself. It runs alone, since the page that it plays has a real clock.</summary>
[CollectionDefinition(nameof(RealWindowTests), DisableParallelization = true)]
[Collection(nameof(RealWindowTests))]
public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// Process and twin must share this seed, or positions found in the twin need not hold in the
    /// window.
    /// </summary>
    private const int Seed = 7;

    /// <summary>
    /// xUnit creates an instance for each test, so each starts with its own folder and no saved
    /// game.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>A twin with no window and the same seed tells where to click, and what the window must show afterwards.</summary>
    [LinuxFact]
    public void The_window_is_clicked_from_the_first_start_through_page_1()
    {
        using var screen = new VirtualScreen();
        using var process = screen.Start(Game("--seed", $"{Seed}", "--data-dir", data.Path));
        try
        {
            PassPage1(screen);
        }
        finally
        {
            // Runs even when an assertion fails, so no game is left behind, and the wait ends its
            // writing before the files are read.
            process.Kill();
            process.WaitForExit();
        }

        // Read after a kill, so the progress must have reached the disk during play and not at a
        // normal exit.
        var saved = new PreferenceStore(new PreferenceFile(data["preferences.json"], NullLogger.Instance));
        Assert.Equal(1, new CodifPlayerPrefs(saved).getPagComplet());
        Assert.DoesNotContain("Exception", File.ReadAllText(data["brevanto.log"]));
    }

    /// <summary>SDL's disk driver writes what the speakers would play, in real time, mixed as the device mixes it.</summary>
    [LinuxFact]
    public void The_speakers_play_the_music_mix_the_result_over_it_and_fall_silent_at_the_music_switch()
    {
        var start = Game("--seed", $"{Seed}", "--data-dir", data.Path);
        // Overrides the dummy driver that Game sets.
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = data["speakers.raw"];
        (start.Environment["SDL_AUDIO_FORMAT"], start.Environment["SDL_AUDIO_FREQUENCY"], start.Environment["SDL_AUDIO_CHANNELS"]) = ("S16LE", "44100", "2");
        using var screen = new VirtualScreen();
        using var process = screen.Start(start);
        try
        {
            var twin = PassPage1(screen);
            // Leaves music after the result to be checked: that check begins 2.5 seconds after the
            // loudest second starts.
            Thread.Sleep(TimeSpan.FromSeconds(3));
            Gesture(screen, twin, twin.Find("Musica").WorldPosition, twin.Find("Musica").WorldPosition);
            // Records two seconds after the switch, of which at least one must be silent.
            Thread.Sleep(TimeSpan.FromSeconds(2));
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }

        var recording = new SpeakerRecording(File.ReadAllBytes(data["speakers.raw"]));
        recording.SaveWave(Path.Combine(AppContext.BaseDirectory, "speakers.wav"));
        // The loudest second stands for the result sound, and the times checked below are measured
        // from it.
        var (result, silence) = (recording.LoudestSecond(), recording.SilentEnd());
        Assert.True(silence.TotalSeconds >= 1, $"The recording ends in {silence.TotalSeconds:0.0} s of silence.");
        var end = recording.Length - silence;
        Assert.True(recording.IsPlayingThroughout(result - TimeSpan.FromSeconds(3), result), "No music played before the result.");
        Assert.True(recording.IsPlayingThroughout(result + TimeSpan.FromSeconds(2.5), end), "The music did not go on after the result.");
        Assert.True(recording.Level(result, result + TimeSpan.FromSeconds(1)) > recording.Level(result - TimeSpan.FromSeconds(3), result) + 6, "The result is no louder than the music.");
    }

    [LinuxFact]
    public void What_keeps_the_game_from_starting_is_told_in_one_line()
    {
        // The first three options are refused; the last is valid, so that start gets as far as
        // looking for a display.
        foreach (var (option, cause) in new[] { ("--size=big", "--size takes WxH"), ("--colour", "--colour"), ("--seed=x", "--seed"), ("--seed=1", "no display") })
        {
            var start = Game(option, "--data-dir", data.Path);
            start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "";
            using var process = Process.Start(start)!;
            // Reading to the end before waiting for the exit keeps the process from blocking on a
            // full pipe.
            var lines = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            process.WaitForExit();

            Assert.Contains(cause, Assert.Single(lines));
            Assert.NotEqual(0, process.ExitCode);
        }
    }

    /// <summary>Plays from the first start through page 1, and returns the twin that knows where things are.</summary>
    private static TestGame PassPage1(VirtualScreen screen)
    {
        // The default setup is a new player in English, which matches the empty folder and the
        // language set in Game.
        var twin = new TestGame(new() { Seed = Seed });
        Assert.True(ComesToShow(screen, twin), "The first screen never showed.");
        // BtnJugar comes twice, once in the menu and once in the chapter intro; Find prefers the
        // one shown.
        foreach (var button in new[] { "BtnAceptar", "BtnSiguiente", "BtnJugar", "Capitulo1", "Pagina1", "BtnJugar", "BtnCerrarInformacion" })
        {
            // Equal start and end points make the drag a click.
            Gesture(screen, twin, twin.Find(button).WorldPosition, twin.Find(button).WorldPosition);
        }

        // Copied to a list first, because each gesture steps the game while the loop runs.
        foreach (var piece in twin.Stage.FindAllWithTag("pieza").ToList())
        {
            Gesture(screen, twin, piece.WorldPosition, twin.Find($"Puntos/{piece.Name}").WorldPosition);
        }

        Assert.True(twin.HasPassed);
        return twin;
    }

    private static ProcessStartInfo Game(params string[] arguments) => new("dotnet", [Path.Combine(AppContext.BaseDirectory, "brevanto.dll"), .. arguments])
    {
        RedirectStandardError = true,
        Environment = { ["LANG"] = "en_GB.UTF-8", ["LANGUAGE"] = "en", ["SDL_AUDIO_DRIVER"] = "dummy" },
    };

    private static void Gesture(VirtualScreen screen, TestGame twin, Vector2 from, Vector2 to)
    {
        // The pattern matches every value and just names the rounded point, as xdotool takes whole
        // pixels.
        string Pixel(Vector2 world) => Vector2.Round(Vector2.Transform(world, twin.Stage.Camera.WorldToWindow)) is var at ? $"{at.X} {at.Y}" : "";
        twin.DragBetween(from, to);
        // Gives the twin time to settle, since its picture then stands still while the window
        // catches up.
        twin.Wait(1.5);

        // A screen looks finished a frame before it takes the pointer, so a gesture that was too early is made again.
        var isShown = Enumerable.Range(0, 3).Any(_ =>
        {
            // Any stops at the first match, so the gesture is made at most three times.
            screen.Xdotool($"sleep 0.1 mousemove {Pixel(from)} mousedown 1 mousemove {Pixel(to)} mouseup 1");
            return ComesToShow(screen, twin);
        });
        Assert.True(isShown, $"After the gesture to {Pixel(to)} the window differs from its twin.");
    }

    private static bool ComesToShow(VirtualScreen screen, TestGame twin)
    {
        // The rail is left out, because its clock keeps real time.
        const int railWidth = 100, strayPixels = 60;
        using var expected = new Bitmap(VirtualScreen.Width, VirtualScreen.Height);
        using var renderer = new Renderer(twin.Stage, Theme.Desk);
        renderer.Draw(expected.Pixels, expected.RowBytes);
        var wanted = expected.Bytes.ToArray();
        // Compares one byte of each four-byte pixel, and fewer than 60 may differ by more than 48.
        // The remainder is the column: at a width of 1280, pixel 1380 is in column 100 and is
        // skipped, while 1381 counts. The window is polled for up to 15 seconds.
        return SpinWait.SpinUntil(
            () => screen.Pixels is var shown && Enumerable.Range(0, wanted.Length / 4)
                .Count(pixel => pixel % VirtualScreen.Width > railWidth && Math.Abs(shown[4 * pixel] - wanted[4 * pixel]) > 48) < strayPixels,
            TimeSpan.FromSeconds(15));
    }
}
