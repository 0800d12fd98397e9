/*
 * Builds the open command, which runs the desktop game on a fresh temporary save folder and has it
 * go straight to the page asked for. The folder lives exactly as long as the run, and the game's
 * result becomes the exit code.
 */
using System.CommandLine;
using Brevanto.Desktop;
using Brevanto.Game;
using Brevanto.Game.Chapters;

namespace Brevanto.Workbench;

internal static class Open
{
    public static Command Command()
    {
        // The argument is compared as text with "1", "2" and so on, so "01" is refused.
        var page = new Argument<int>("PAGE").AcceptOnlyFromAmong([.. Enumerable.Range(1, Chapter.PagesInBook).Select(number => $"{number}")]);
        page.HelpName = "PAGE";
        var size = CommandLine.SizeOption();
        var seed = CommandLine.SeedOption();
        var command = new Command("open", "Opens the window at a page, on a throw-away save.") { page, size, seed };
        command.SetAction(given =>
        {
            var folder = Directory.CreateTempSubdirectory("brevanto-");
            try
            {
                return DesktopGame.Run(
                    new LaunchOptions(given.GetValue(size), folder.FullName, given.GetValue(seed)),
                    stage =>
                    {
                        stage.Saved.AceptadoTerminos = true;
                        stage.Persistent.ResumeMusic();
                        BrevantoGame.OpenPage(stage, given.GetValue(page));
                    });
            }
            finally
            {
                // Runs after the window closes and also when the game throws.
                folder.Delete(recursive: true);
            }
        });
        return command;
    }
}
