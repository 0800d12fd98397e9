using System.CommandLine;
using Brevanto.Desktop;

var size = CommandLine.SizeOption();
var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the saved game and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => LaunchOptions.UsualDataFolder,
};
var seed = new Option<int?>("--seed") { Description = "Makes every shuffle repeatable.", HelpName = "N" };

var command = new RootCommand("Brevanto: a professor's notebook of 56 puzzles.") { size, dataDir, seed };
command.SetAction(given => DesktopGame.Run(new LaunchOptions(given.GetValue(size), given.GetRequiredValue(dataDir), given.GetValue(seed))));
return CommandLine.Run(command, args);
