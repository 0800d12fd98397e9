/*
 * Builds the odds command, which plays each chosen page at three window shapes, with each profile
 * and a run of consecutive seeds, and turns the wins into percentages. The attempts are listed
 * first and then played in parallel; they share only the dictionary of wins and the error count,
 * and the summary is printed after the last has ended. The exit code is 2 for a page without a
 * person player, 1 if an attempt threw InvalidOperationException, and otherwise 0.
 */
using System.CommandLine;
using System.Globalization;
using Brevanto.Autoplay;
using Brevanto.Autoplay.People;

namespace Brevanto.Workbench;

/// <summary>Lets the two player models play the pages of speed, aim and timing, and says how often each wins.</summary>
internal static class Odds
{
    /// <summary>
    /// The names are part of the key under which wins are counted, so they must differ from one
    /// another.
    /// </summary>
    private static readonly (string Name, Vector2 Window)[] Aspects = [("16:9", TestSetup.Wide), ("4:3", TestSetup.Narrow), ("21:9", TestSetup.UltraWide)];

    public static Command Command()
    {
        var pages = NumberList.Option("--pages", "The pages; every page with a person player if left out.", 1, Game.Chapters.Chapter.PagesInBook);
        var seeds = new Option<int>("--seeds") { Description = "Attempts of each player at each aspect.", DefaultValueFactory = _ => 30 };
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var verbose = new Option<bool>("--verbose") { Description = "Prints every attempt as it ends." };
        var command = new Command("odds", "Plays pages as an average player and as a slow one, and prints how often each wins.") { pages, seeds, seed, verbose };
        command.SetAction(given =>
        {
            var chosen = given.GetValue(pages) is { Length: > 0 } some ? some : [.. PersonPlayer.Pages];
            var missing = chosen.Except(PersonPlayer.Pages).ToList();
            if (missing.Count > 0)
            {
                Console.Error.WriteLine($"No person player knows page {string.Join(", ", missing)}.");
                return 2;
            }

            var count = given.GetValue(seeds);
            var first = given.GetValue(seed);
            // With the default 30 seeds from 1, a page is played with seeds 1 to 30 at each of the
            // three shapes, which makes 90 attempts for each profile.
            var attempts = (from page in chosen
                            from aspect in Aspects
                            from profile in Profile.Both
                            from n in Enumerable.Range(first, count)
                            select (page, aspect.Name, aspect.Window, profile, n)).ToList();
            var wins = new System.Collections.Concurrent.ConcurrentDictionary<(int, string, string), int>();
            var errors = 0;
            // Attempts end in no fixed order, so verbose lines come mixed. Each attempt opens its
            // own game, and its seed goes both to the game and to the player.
            Parallel.ForEach(attempts, attempt =>
            {
                try
                {
                    var game = TestGame.AtPage(attempt.page, new TestSetup { Seed = attempt.n, Window = attempt.Window });
                    var passed = PersonPlayer.Attempt(game, attempt.page, attempt.profile, attempt.n);
                    if (given.GetValue(verbose))
                    {
                        Console.WriteLine($"  page {attempt.page} {attempt.Name} {attempt.profile.Name} seed {attempt.n}: {(passed ? "won" : "lost")} at {game.Stage.Time.Seconds:0.0} s");
                    }

                    if (passed)
                    {
                        // The update function can run more than once when threads meet on the same
                        // key, so it must do nothing but compute the new count.
                        wins.AddOrUpdate((attempt.page, attempt.Name, attempt.profile.Name), 1, (_, won) => won + 1);
                    }
                }
                catch (InvalidOperationException failure)
                {
                    // An attempt that throws still belongs to the tries, so the percentages show
                    // it as not won.
                    Interlocked.Increment(ref errors);
                    Console.Error.WriteLine($"page {attempt.page}: {failure.Message}\n{failure.InnerException}");
                }
            });

            foreach (var page in chosen)
            {
                // A null aspect sums over all shapes. A key that never won is absent from the
                // dictionary and counts as 0.
                int Won(string? aspect, Profile profile) => Aspects.Where(a => aspect is null || a.Name == aspect)
                    .Sum(a => wins.GetValueOrDefault((page, a.Name, profile.Name)));
                string Line(string? aspect, int tries) =>
                    $"average {Percent(Won(aspect, Profile.Average), tries)} slow {Percent(Won(aspect, Profile.Slow), tries)} ({tries} attempts each)";
                Console.WriteLine($"page {page}: {Line(null, count * Aspects.Length)}");
                var byAspect = Aspects.Select(aspect => (aspect.Name, Line(aspect.Name, count))).ToList();
                // The shapes get lines of their own only when their texts differ, since equal ones
                // would repeat the percentages above.
                if (byAspect.Select(line => line.Item2).Distinct().Count() > 1)
                {
                    byAspect.ForEach(line => Console.WriteLine($"  {line.Name}: {line.Item2}"));
                }
            }

            return errors == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// For example, 22 wins in 30 tries are 73.33 and print as 73%.
    /// </summary>
    private static string Percent(int won, int tries) => string.Create(CultureInfo.InvariantCulture, $"{Math.Round(100.0 * won / tries)}%");
}
