using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Brevanto.Workbench;

/// <summary>Starts the published game at its menu, as a returning player with the music off, and reads it from outside.</summary>
internal static partial class PublishedGame
{
    public const string Display = ":94";

    /// <summary>Prints the figures of one start.</summary>
    public static void Measure(string folder)
    {
        var (seen, logged) = Start(folder, Display, shots: null);
        Console.WriteLine($"process start to the first frame of the menu: {logged:0} ms as the game logs it, {seen.FirstFrame:0} ms as the screen shows it");
        Console.WriteLine($"resident memory at the menu: {seen.Resident:0} MB");
        Console.WriteLine($"processor at the idle menu, music off: {seen.Idle * 100:0.0}% of a core");
    }

    /// <summary>One start: the figures seen from outside, and the first frame as the game's own log tells it.</summary>
    public static (StartFigures Seen, double Logged) Start(string folder, string display, string? shots)
    {
        var data = Directory.CreateTempSubdirectory("brevanto-bench-");
        try
        {
            File.WriteAllText(
                Path.Combine(data.FullName, "preferences.json"),
                """{ "aceptado_terminos": "si", "intro_app": "vista", "mostradoValorar": "si", "musica": "no", "idioma": "0" }""");
            // Compiled to native code the game is its own executable; otherwise the runtime loads it.
            var library = Path.Combine(folder, "brevanto.dll");
            string[] arguments = ["--data-dir", data.FullName, "--seed", "1"];
            var start = new ProcessStartInfo(File.Exists(library) ? "dotnet" : Path.Combine(folder, "brevanto"), File.Exists(library) ? [library, .. arguments] : arguments)
            {
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            };
            var seen = StartWatch.Measure(start, display, shots);
            var log = File.ReadAllText(Path.Combine(data.FullName, "brevanto.log"));
            var logged = FirstFrame().Match(log) is { Success: true } found
                ? double.Parse(found.Groups[1].Value)
                : throw new InvalidOperationException($"The game's log tells of no first frame:{Environment.NewLine}{log}");
            return (seen, logged);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [GeneratedRegex(@"The first frame was shown (\d+) ms")]
    private static partial Regex FirstFrame();
}
