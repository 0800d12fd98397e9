using System.Diagnostics;
using System.Text.Json;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brevanto.Tests.Desktop;

/// <summary>A game that plays page after page on a real saved game, killed again and again at random moments.</summary>
public sealed class KilledWhileSavingTests
{
    private const int Kills = 200;
    private const int Lanes = 4;
    private const int LongestLifeMilliseconds = 1500;

    [Fact]
    public void Every_next_start_finds_the_old_progress_or_the_new() =>
        Parallel.For(0, Lanes, lane => KillAndRestart(seed: lane, Kills / Lanes));

    private static void KillAndRestart(int seed, int kills)
    {
        using var data = new TempFolder();
        var random = new Random(seed);
        var saved = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            var announced = new List<int>();
            using (var game = Process.Start(Storm(data.Path))!)
            {
                game.OutputDataReceived += (_, line) =>
                {
                    if (int.TryParse(line.Data, out var progress))
                    {
                        lock (announced)
                        {
                            announced.Add(progress);
                        }
                    }
                };
                game.BeginOutputReadLine();
                Thread.Sleep(random.Next(LongestLifeMilliseconds));
                game.Kill();
                game.WaitForExit();
            }

            // The page that was being played may have been saved without being announced, or a new round begun at 0.
            var last = announced.Count > 0 ? announced[^1] : saved;
            var found = Progress(data["preferences.json"]);
            Assert.True(found == last || found == last + 1 || found == 0, $"After kill {kill} of lane {seed} the game found {found}, having saved {last}.");
            saved = found;
        }
    }

    private static int Progress(string file)
    {
        if (!File.Exists(file))
        {
            return 0;
        }

        // The file itself must be whole: falling back on the spare copy would already be a lost save.
        using (JsonDocument.Parse(File.ReadAllText(file)))
        {
        }

        return new CodifPlayerPrefs(new PreferenceStore(new PreferenceFile(file, NullLogger.Instance))).getPagComplet();
    }

    private static ProcessStartInfo Storm(string folder) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Brevanto.Workbench.dll"), "save-storm", "--data-dir", folder])
        {
            RedirectStandardOutput = true,
        };
}
