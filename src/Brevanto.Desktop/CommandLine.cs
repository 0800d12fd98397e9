using System.CommandLine;

namespace Brevanto.Desktop;

/// <summary>What the game and the workbench share: the size option, and failing with one clear line.</summary>
public static class CommandLine
{
    private const int BadUsage = 2;
    private const int CannotRun = 1;

    public static Option<WindowSize> SizeOption() => new("--size")
    {
        Description = "The size of the window in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Usual,
        CustomParser = result =>
        {
            var size = WindowSize.Parse(result.Tokens[0].Value);
            if (size is null)
            {
                result.AddError($"--size takes WxH from {WindowSize.Smallest} to {WindowSize.Largest}, not '{result.Tokens[0].Value}'.");
            }

            return size ?? default;
        },
    };

    public static int Run(RootCommand command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            return Fail($"{parsed.Errors[0].Message} Try --help.", BadUsage);
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is AssetException or LaunchException)
        {
            return Fail(exception.Message, CannotRun);
        }
    }

    private static int Fail(string cause, int exitCode)
    {
        Console.Error.WriteLine($"brevanto: {cause}");
        return exitCode;
    }
}
