/*
 * Builds the wander command, which sets a random player loose on each chosen page, with a game and
 * a player of its own per page. Pages run in parallel and share a failure count, which decides the
 * exit code: 0 when no page failed, otherwise 1.
 */
using System.CommandLine;
using Brevanto.Autoplay;
using Brevanto.Desktop;
using Brevanto.Game.Chapters;

namespace Brevanto.Workbench;

/// <summary>Lets the random player loose on pages for as long as asked, and says what it found.</summary>
internal static class Wander
{
    public static Command Command()
    {
        var pages = NumberList.Option("--pages", "Where it starts; every page with an automatic player if left out.", 1, Chapter.PagesInBook);
        var seconds = new Option<double>("--seconds") { Description = "Game time on each page.", DefaultValueFactory = _ => 300 };
        var seed = new Option<int>("--seed")
        {
            Description = "The first seed; each page adds its number.",
            DefaultValueFactory = _ => 1,
            CustomParser = result => CommandLine.WholeNumber(result, "--seed") ?? 0,
        };
        var command = new Command("wander", "Lets a player who presses anything at all loose on the pages.") { pages, seconds, seed };
        command.SetAction(given =>
        {
            var failures = 0;
            var chosen = given.GetValue(pages) is { Length: > 0 } some ? some : [.. PagePlayer.Pages];
            Parallel.ForEach(chosen, page =>
            {
                // Game and player take the same number, seed plus page, so page 7 with seed 1 gets
                // 8 whichever other pages run beside it.
                var game = TestGame.AtPage(page, new TestSetup { Seed = given.GetValue(seed) + page });
                var player = new RandomPlayer(game, given.GetValue(seed) + page);
                try
                {
                    player.Wander(given.GetValue(seconds));
                    Console.WriteLine($"page {page}: {player.Actions} actions, {player.Results} results, nothing wrong");
                }
                catch (InvalidOperationException failure)
                {
                    // Pages finish on different threads, where a plain increment could lose a
                    // count. Catching here lets the other pages play on; another exception type
                    // would end the whole loop.
                    Interlocked.Increment(ref failures);
                    Console.WriteLine($"page {page}: {failure.Message}\n{failure.InnerException}");
                }
            });
            return failures == 0 ? 0 : 1;
        });
        return command;
    }
}
