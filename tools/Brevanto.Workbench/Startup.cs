/*
 * Builds the startup command, which measures the game through PublishedGame.Start and the
 * yardstick through StartWatch.Measure. Run starts each once without recording it, then measures
 * them in alternating order, prints a row after each run and sums up all runs at the end. The
 * yardstick's starts share one temporary home, which is deleted when Run leaves. Without --compare
 * its figures are null, the columns show dashes and the closing lines about it are left out.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Brevanto.Workbench;

/// <summary>
/// Starts the published game and, in turn with it, another program given as a yardstick, each on an empty virtual
/// screen of its own, and prints what each start costs and the game's figures as shares of the other's.
/// </summary>
internal static class Startup
{
    public static Command Command()
    {
        var game = new Option<string>("--game") { Description = "A folder made by 'dotnet publish' of the game.", HelpName = "DIR", Required = true };
        var compare = new Option<string?>("--compare") { Description = "A command line to measure the same way, such as another program and its options.", HelpName = "COMMAND" };
        var runs = new Option<int>("--runs") { Description = "How many starts of each.", DefaultValueFactory = _ => 3 };
        var display = new Option<string>("--display") { Description = "The display number for the virtual screens.", DefaultValueFactory = _ => PublishedGame.Display };
        var shots = new Option<string?>("--shots") { Description = "Where to save each screen at its first frame and two seconds later.", HelpName = "DIR" };
        var command = new Command("startup", "Prints the first frame, memory and idle load of the published game, beside another program's.")
        {
            game, compare, runs, display, shots,
        };
        // A run count below 1 is raised to 1, because Spread, Max and Min need at least one value.
        command.SetAction(given => Run(
            Path.GetFullPath(given.GetRequiredValue(game)), given.GetValue(compare), Math.Max(1, given.GetValue(runs)), given.GetRequiredValue(display), given.GetValue(shots)));
        return command;
    }

    private static void Run(string game, string? compare, int runs, string display, string? shots)
    {
        var home = Directory.CreateTempSubdirectory("brevanto-yardstick-");
        try
        {
            // Makes new start information for every call, since StartWatch.Measure writes the
            // display into what it is given. The home stays the same, so settings made by one
            // start are there for the next.
            StartFigures? Other(string? folder) => compare is null ? null : StartWatch.Measure(Yardstick(compare, home.FullName), display, folder);

            // Both start once unmeasured, so that every measured start finds its files cached and its settings made.
            PublishedGame.Start(game, display, shots: null);
            Other(null);
            Console.WriteLine("run | game: first frame logged ms, seen ms, MB, idle % | other: first frame ms, MB, idle % | game/other: first frame, memory, idle");
            List<(double Logged, StartFigures Game, StartFigures? Other)> results = [];
            // The starts must follow one another and never overlap: they use the same display
            // number, and each measurement starts a server there and kills it before it returns.
            for (var run = 1; run <= runs; run++)
            {
                // StartWatch uses the same file names every time, so each start needs its own
                // folder, such as game-1 or other-2.
                string? Shots(string who) => shots is null ? null : Path.Combine(shots, $"{who}-{run}");

                // Each goes first in every other run, so that neither always meets a machine the other has just warmed.
                StartFigures? other = null;
                // Even runs measure the yardstick here and odd runs after the game, so each run
                // measures it exactly once.
                if (run % 2 == 0)
                {
                    other = Other(Shots("other"));
                }

                var (seen, logged) = PublishedGame.Start(game, display, Shots("game"));
                if (run % 2 == 1)
                {
                    other = Other(Shots("other"));
                }

                results.Add((logged, seen, other));
                Console.WriteLine($"{run,3} | {logged,6:0} {seen.FirstFrame,6:0} {seen.Resident,6:0} {seen.Idle * 100,5:0.0} | {Figures(other)} | {Ratios(seen, other)}");
            }

            Console.WriteLine($"game, first frame logged: {Spread(results.Select(r => r.Logged))} ms");
            Console.WriteLine($"game, first frame seen:   {Spread(results.Select(r => r.Game.FirstFrame))} ms");
            Console.WriteLine($"game, resident memory:    {Spread(results.Select(r => r.Game.Resident))} MB");
            Console.WriteLine($"game, idle:               {Spread(results.Select(r => r.Game.Idle * 100), "0.0")} % of a core");
            if (compare is not null)
            {
                // With a command to compare, every run has stored figures for it, so none of these
                // is null.
                var others = results.Select(r => r.Other!).ToList();
                Console.WriteLine($"other, first frame:       {Spread(others.Select(o => o.FirstFrame))} ms");
                Console.WriteLine($"other, resident memory:   {Spread(others.Select(o => o.Resident))} MB");
                Console.WriteLine($"other, idle:              {Spread(others.Select(o => o.Idle * 100), "0.0")} % of a core");

                // The worst run's share, and the shares of the game's worst figure against the other's best.
                Console.WriteLine($"first frame, game/other:  worst run {results.Max(r => r.Game.FirstFrame / r.Other!.FirstFrame):0.00}×, worst against best {results.Max(r => r.Game.FirstFrame) / others.Min(o => o.FirstFrame):0.00}×");
                // With game figures of 200 and 150 against 100 and 50, the runs give 2 and 3, so
                // the worst run is 3.00×, while worst against best is 200 / 50, or 4.00×. The
                // second number is never below the first, as it pairs figures from different runs.
                Console.WriteLine($"memory, game/other:       worst run {results.Max(r => r.Game.Resident / r.Other!.Resident):0.00}×, worst against best {results.Max(r => r.Game.Resident) / others.Min(o => o.Resident):0.00}×");
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>The other program, with a home of its own that its first, unmeasured start fills in.</summary>
    private static ProcessStartInfo Yardstick(string commandLine, string home)
    {
        // Words are cut at spaces alone and quotes have no special meaning. The first word is the
        // program and the rest are its arguments.
        var words = commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Redirecting both streams makes StartWatch.Measure read and drop them, which keeps the
        // yardstick's output out of the printed table.
        var start = new ProcessStartInfo(words[0], words[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["HOME"] = home;
        // Setting HOME is not enough: XDG variables inherited from the developer's session would
        // take precedence and lead the program to the real settings and cache.
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(home, ".config");
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home, ".local", "share");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(home, ".cache");
        return start;
    }

    /// <summary>
    /// The dashes are padded to the widths of the numbers, so that the columns line up without a
    /// yardstick.
    /// </summary>
    private static string Figures(StartFigures? other) =>
        other is null ? "      -      -     -" : $"{other.FirstFrame,6:0} {other.Resident,6:0} {other.Idle * 100,5:0.0}";

    /// <summary>
    /// Idle load is counted in whole clock ticks and can be 0, so the divisor has a tiny floor. A
    /// game at 0.02 against 0 then prints 20000000.00× instead of infinity.
    /// </summary>
    private static string Ratios(StartFigures game, StartFigures? other) =>
        other is null ? "-" : $"{game.FirstFrame / other.FirstFrame:0.00}× {game.Resident / other.Resident:0.00}× {game.Idle / Math.Max(other.Idle, 1e-9):0.00}×";

    /// <summary>
    /// Sorts once and reads all three figures by position. The middle index rounds down, so three
    /// values give the second as median, and four give the third, not an average. The sequence must
    /// not be empty.
    /// </summary>
    private static string Spread(IEnumerable<double> values, string format = "0") =>
        values.Order().ToList() is var sorted
            ? $"least {sorted[0].ToString(format)}, median {sorted[sorted.Count / 2].ToString(format)}, most {sorted[^1].ToString(format)}"
            : "";
}
