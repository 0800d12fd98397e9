using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Brevanto.Desktop;

/// <summary>What the game and the workbench share: the size and seed options, and failing with one clear line.</summary>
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

    public static Option<int?> SeedOption(string description = "Makes every shuffle repeatable.") => new("--seed")
    {
        Description = description,
        HelpName = "N",
        CustomParser = result => WholeNumber(result, "--seed"),
    };

    /// <summary>The one number of an option, or an error that says so in the game's words rather than the parser's.</summary>
    public static int? WholeNumber(ArgumentResult result, string name)
    {
        var given = result.Tokens[0].Value;
        if (int.TryParse(given, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        result.AddError($"{name} takes a whole number, not '{given}'.");
        return null;
    }

    /// <summary>Why these arguments can't be run, in one line; null when they can.</summary>
    public static string? Refusal(ParseResult parsed) => parsed.Errors is [var first, ..] ? $"{first.Message} Try --help." : null;

    public static int Run(RootCommand command, string[] args)
    {
        var parsed = command.Parse(args);
        if (Refusal(parsed) is { } refusal)
        {
            return Fail(refusal, BadUsage);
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
