using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Brevanto.Workbench;

/// <summary>Starts the published game at its menu, as a returning player with the music off, and reads it from outside.</summary>
internal static partial class PublishedGame
{
    private const int IdleSeconds = 10;
    private const double ClockTicksPerSecond = 100;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static void Measure(string folder)
    {
        var data = Directory.CreateTempSubdirectory("brevanto-bench-");
        using var screen = OwnScreen();
        try
        {
            File.WriteAllText(
                Path.Combine(data.FullName, "preferences.json"),
                """{ "aceptado_terminos": "si", "intro_app": "vista", "mostradoValorar": "si", "musica": "no", "idioma": "0" }""");
            var start = new ProcessStartInfo("dotnet", [Path.Combine(folder, "brevanto.dll"), "--data-dir", data.FullName, "--seed", "1"])
            {
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            };
            if (screen is not null)
            {
                start.Environment["DISPLAY"] = Display;
            }

            using var game = Process.Start(start)!;
            try
            {
                var firstFrame = WaitForFirstFrame(Path.Combine(data.FullName, "brevanto.log"));
                Console.WriteLine($"process start to the first frame of the menu: {firstFrame:0} ms");
                Thread.Sleep(TimeSpan.FromSeconds(2));
                Console.WriteLine($"resident memory at the menu: {ResidentMegabytes(game.Id):0} MB");
                var before = ProcessorTicks(game.Id);
                Thread.Sleep(TimeSpan.FromSeconds(IdleSeconds));
                var busy = (ProcessorTicks(game.Id) - before) / ClockTicksPerSecond / IdleSeconds;
                Console.WriteLine($"processor at the idle menu, music off: {busy * 100:0.0}% of a core");
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static string Display => ":94";

    /// <summary>A virtual screen of its own when there is no display to draw on.</summary>
    private static Process? OwnScreen()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        var screen = Process.Start(new ProcessStartInfo("Xvfb", [Display, "-screen", "0", "1920x1080x24", "-nolisten", "tcp"]) { RedirectStandardError = true });
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return screen;
    }

    private static double WaitForFirstFrame(string log)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience)
        {
            if (File.Exists(log) && FirstFrame().Match(File.ReadAllText(log)) is { Success: true } found)
            {
                return double.Parse(found.Groups[1].Value);
            }

            Thread.Sleep(50);
        }

        throw new TimeoutException($"The game showed no frame within {Patience.TotalSeconds} s; see {log}.");
    }

    private static double ResidentMegabytes(int process) =>
        File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] is var kilobytes ? double.Parse(kilobytes) / 1024 : 0;

    // The fields after the command's closing parenthesis start with the state, so user and system time are 12th and 13th.
    private static long ProcessorTicks(int process) =>
        File.ReadAllText($"/proc/{process}/stat") is var stat && stat[(stat.LastIndexOf(')') + 2)..].Split(' ') is var fields
            ? long.Parse(fields[11]) + long.Parse(fields[12])
            : 0;

    [GeneratedRegex(@"The first frame was shown (\d+) ms")]
    private static partial Regex FirstFrame();
}
