using System.CommandLine;

namespace Brevanto.Desktop;

/// <summary>The game's own command line: the window's size, the folder of the saved game and the seed.</summary>
public static class GameCommand
{
    public static RootCommand Create()
    {
        var size = CommandLine.SizeOption();
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for the saved game and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => LaunchOptions.UsualDataFolder,
        };
        var seed = CommandLine.SeedOption();

        var command = new RootCommand("Brevanto: a professor's notebook of 56 puzzles.") { size, dataDir, seed };
        command.SetAction(given => DesktopGame.Run(new LaunchOptions(given.GetValue(size), given.GetRequiredValue(dataDir), given.GetValue(seed))));
        return command;
    }
}
