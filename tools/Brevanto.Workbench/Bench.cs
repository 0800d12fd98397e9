using System.CommandLine;
using System.Diagnostics;
using Brevanto.Autoplay;
using Brevanto.Desktop;
using Brevanto.Engine.Drawing;
using Brevanto.Engine.Scenes;
using Brevanto.Game.Chapters;
using Brevanto.Game.Kit;

namespace Brevanto.Workbench;

/// <summary>
/// Times every page as the automatic player wins it, drawn at full HD as a window would draw it, and then measures the
/// published game itself: how soon it shows the menu, how much memory it holds there, and how busy it is while idle.
/// </summary>
internal static class Bench
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 30.0);
    private static bool showSlow;

    public static Command Command()
    {
        var pages = NumberList.Option("--pages", "Only these pages.", 1, Chapter.PagesInBook);
        var game = new Option<string?>("--game") { Description = "A folder made by 'dotnet publish' of the game, to measure too.", HelpName = "DIR" };
        var size = CommandLine.SizeOption();
        size.Description = "The size of the window that the pages are drawn in; full HD if left out.";
        size.DefaultValueFactory = _ => new WindowSize(1920, 1080);
        var slow = new Option<bool>("--slow") { Description = "Also prints every frame over 8 ms after opening: its step, its drawing, the pixels repainted and the memory collections in it." };
        var command = new Command("bench", "Prints the frame times of the pages and the figures of the published game.") { pages, size, game, slow };
        command.SetAction(given =>
        {
            var chosen = given.GetValue(pages) is { Length: > 0 } some ? some : [.. PagePlayer.Pages];
            var window = new Vector2(given.GetValue(size).Width, given.GetValue(size).Height);
            showSlow = given.GetValue(slow);

            // The first page would also pay for starting the libraries, which the published game does before its menu.
            Measure(chosen[0], window);
            Console.WriteLine($"at {given.GetValue(size)}\npage   open ms   median ms   p99 ms   max ms  max step   frames");
            foreach (var page in chosen.Where(PagePlayer.Pages.Contains))
            {
                Console.WriteLine(Measure(page, window).ToString());
            }

            Console.WriteLine($"memory of this process after every page once: {MegabytesInUse():0} MB, managed {GC.GetTotalMemory(true) / 1048576.0:0} MB, {GC.GetTotalAllocatedBytes() / 1048576.0:0} MB allocated, paused {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms in {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} collections");
            foreach (var page in chosen.Where(PagePlayer.Pages.Contains))
            {
                Measure(page, window);
            }

            Console.WriteLine($"memory of this process after every page twice: {MegabytesInUse():0} MB");
            if (given.GetValue(game) is { } folder)
            {
                PublishedGame.Measure(folder);
            }
        });
        return command;
    }

    private static PageTimes Measure(int page, Vector2 window)
    {
        var setup = new TestSetup { Seed = page, Window = window };
        using var bitmap = new Bitmap((int)window.X, (int)window.Y);
        var clock = Stopwatch.StartNew();
        var game = TestGame.AtMainMenu(page - 1, setup);
        using var renderer = new Renderer(game.Stage, Theme.Desk);
        List<double> frames = [];

        // A frame is the game's step and its drawing. What the automatic player thinks between frames is not the
        // game's, and is left out; the worker goes on meanwhile, as it would while a person thinks.
        // Opening the page is done before the first step, and belongs to that frame.
        var opening = true;
        var opened = false;
        List<double> steps = [];
        var collections = (0, 0, 0);
        var paused = TimeSpan.Zero;
        var (allocatedAtStep, allocatedInFrames) = (0L, 0L);
        game.Stepping += () =>
        {
            if (!opening)
            {
                clock.Restart();
            }

            opening = false;
            collections = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
            paused = GC.GetTotalPauseDuration();
            allocatedAtStep = GC.GetTotalAllocatedBytes();
        };
        game.Stepped += () =>
        {
            steps.Add(clock.Elapsed.TotalMilliseconds);
            var areas = renderer.Draw(bitmap.Pixels, bitmap.RowBytes);
            frames.Add(clock.Elapsed.TotalMilliseconds);
            allocatedInFrames += opened ? GC.GetTotalAllocatedBytes() - allocatedAtStep : 0;
            if (showSlow && opened && frames[^1] > 8)
            {
                var pixels = areas.Sum(area => area.Size.X * area.Size.Y) / (window.X * window.Y);
                var collected = (GC.CollectionCount(0) - collections.Item1, GC.CollectionCount(1) - collections.Item2, GC.CollectionCount(2) - collections.Item3);
                Console.WriteLine(
                    $"  page {page} frame {frames.Count}: {frames[^1]:0.0} ms, step {steps[^1]:0.0}, {areas.Count} areas of {pixels:P0} of the window, collections {collected} pausing {(GC.GetTotalPauseDuration() - paused).TotalMilliseconds:0.0} ms");
            }

            // The game shows 30 frames a second: what is left of a frame is the worker's, and the window's for
            // collecting memory, and is not counted.
            SpareTime.Use(Frame - clock.Elapsed);
            Renderer.LetWorkerCatchUp(Frame - clock.Elapsed);
        };

        clock.Restart();
        Brevanto.Game.BrevantoGame.OpenPage(game.Stage, page);
        game.Step();
        game.PassIntro(page);
        game.ShouldShow("PantallaInformacion");

        // Opening is what the player waits through: the longest frame between choosing the page and reading about it.
        // Everything after it counts, from the frames that put the explanation away onwards.
        var open = frames.Max();
        frames.Clear();
        steps.Clear();
        opened = true;
        var allocatedBefore = GC.GetTotalAllocatedBytes();
        game.CloseInformation();
        PagePlayer.Win(game, page);
        if (showSlow)
        {
            Console.WriteLine($"  page {page}: {allocatedInFrames / 1024.0 / frames.Count:0} KB allocated in each frame, {(GC.GetTotalAllocatedBytes() - allocatedBefore) / 1024.0 / frames.Count:0} KB a frame in all");
        }

        frames.Sort();
        var p99 = frames[(int)Math.Min(frames.Count - 1, Math.Ceiling(frames.Count * 0.99) - 1)];
        return new(page, open, frames[frames.Count / 2], p99, frames[^1], steps.Max(), frames.Count);
    }

    private static double MegabytesInUse()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1048576.0;
    }

    private sealed record PageTimes(int Page, double Open, double Median, double P99, double Longest, double LongestStep, int Frames)
    {
        public override string ToString() => $"{Page,4} {Open,9:0.0} {Median,11:0.00} {P99,8:0.00} {Longest,8:0.00} {LongestStep,8:0.00} {Frames,8}";
    }
}
