using System.CommandLine;
using Brevanto.Autoplay;
using Brevanto.Engine.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brevanto.Workbench;

/// <summary>
/// Plays page after page on a real saved game for as long as it is let run, so that it can be killed while it saves.
/// After each page it prints the progress that it has saved; once the last page it can play is passed, it starts again from 0.
/// </summary>
internal static class SaveStorm
{
    public static Command Command()
    {
        var folder = new Option<string>("--data-dir") { Description = "The saved game to play on.", HelpName = "DIR", Required = true };
        var command = new Command("save-storm", "Plays pages on a saved game until it is killed, printing the progress saved.") { folder };
        command.SetAction(given => Play(Path.Combine(given.GetRequiredValue(folder), "preferences.json")));
        return command;
    }

    private static void Play(string file)
    {
        var store = new PreferenceStore(new PreferenceFile(file, NullLogger.Instance));
        var progress = new CodifPlayerPrefs(store);
        var playable = PagePlayer.Pages.ToHashSet();
        for (var seed = 1; ; seed++)
        {
            var page = progress.getPagComplet() + 1;
            if (!playable.Contains(page))
            {
                progress.guardarPag(0);
                Console.WriteLine(0);
                continue;
            }

            PagePlayer.Win(TestGame.AtPage(page, new TestSetup { Seed = seed, Preferences = store }), page);
            Console.WriteLine(progress.getPagComplet());
        }
    }
}
