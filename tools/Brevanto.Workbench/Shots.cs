/*
 * Builds the shots command and takes its pictures, with one Shots object and one test setup for
 * each language. Take walks the menus if no pages were named, then opens each page in a new game
 * and saves it. With --play, TakePlay plays the page twice from the same setup: once to learn its
 * length in frames, and once to save pictures along the way.
 */
using System.CommandLine;
using Brevanto.Autoplay;
using Brevanto.Desktop;
using Brevanto.Game.Chapters;

namespace Brevanto.Workbench;

/// <summary>Screenshots with no window, drawn by the renderer that draws the game.</summary>
internal sealed class Shots(string folder, TestSetup setup)
{
    private const int ShotsOfPlay = 6;

    public static Command Command()
    {
        var folder = new Option<string>("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };
        var pages = NumberList.Option("--pages", "Only these pages, and no menus.", 1, Chapter.PagesInBook);
        var languages = NumberList.Option("--languages", "Language indices; English if left out.", 0, Languages.All.Count - 1);
        var size = CommandLine.SizeOption();
        var play = new Option<bool>("--play") { Description = "Also each page's explanation, moments of a winning game, and its did-you-know text." };
        var command = new Command("shots", "Writes screenshots of the pages, menus and chapter screens.") { folder, pages, languages, size, play };
        command.SetAction(given =>
        {
            var window = given.GetValue(size);
            // No languages means index 0 alone.
            foreach (var language in given.GetValue(languages) is { Length: > 0 } chosen ? chosen : [0])
            {
                var shots = new Shots(
                    Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName,
                    new TestSetup { Language = (Language)language, Window = new(window.Width, window.Height) });
                shots.Take(given.GetValue(pages) ?? [], given.GetValue(play));
            }
        });
        return command;
    }

    private void Take(int[] pages, bool play)
    {
        // An empty list stands for everything: the tour of the other screens, which hands its
        // pictures to Save, and then every page of the book.
        if (pages.Length == 0)
        {
            new ScreenTour(setup, Save).Walk();
            pages = [.. Enumerable.Range(1, Chapter.PagesInBook)];
        }

        foreach (var page in pages)
        {
            var game = TestGame.AtPage(page, setup);
            game.Stage.Input.MovePointer(Engine.Scenes.Rect.Everything.Max);
            game.Wait(1);
            Save(game, $"page-{page:00}");
            if (play)
            {
                TakePlay(page);
            }
        }
    }

    private void TakePlay(int page)
    {
        // A rehearsal with the same seed tells how long the game will take, so that the shots can be spread over it.
        var rehearsal = TestGame.AtPage(page, setup);
        var start = rehearsal.Stage.Time.Frame;
        PagePlayer.Win(rehearsal, page);
        // These are absolute frame numbers, the last one three frames before the win. If the
        // rehearsal runs from frame 100 to 703, the shots fall on 200, 300 and so on up to 700.
        // They suit the second game only as far as it passes through the same frames.
        var moments = Enumerable.Range(1, ShotsOfPlay).Select(shot => start + ((rehearsal.Stage.Time.Frame - start - 3) * shot / ShotsOfPlay)).ToList();

        var game = TestGame.Opening(page, setup);
        game.PassIntro(page);
        Save(game, $"info-{page:00}");
        game.CloseInformation();
        // Must be attached before Win, which steps the game to its end.
        game.Stepped += () =>
        {
            // IndexOf gives -1 on frames without a shot. The index counts from 0 and the file
            // names from 1.
            if (moments.IndexOf(game.Stage.Time.Frame) is >= 0 and var shot)
            {
                Save(game, $"play-{page:00}-{shot + 1}");
            }
        };
        PagePlayer.Win(game, page);
        game.Wait(1);
        Save(game, $"won-{page:00}");
    }

    /// <summary>
    /// All languages write to the same folder, so the suffix keeps them apart, as in
    /// page-07-lang0.png.
    /// </summary>
    private void Save(TestGame game, string name) => game.SaveScreenshot(Path.Combine(folder, $"{name}-lang{(int?)setup.Language}.png"));
}
