/*
 * Builds a command-line option whose parser cuts each token at commas, checks every piece against
 * the caller's bounds and stops at the first bad one with a parse error.
 */
using System.CommandLine;

namespace Brevanto.Workbench;

internal static class NumberList
{
    /// <summary>An option that takes numbers and ranges, such as "1,6-17".</summary>
    public static Option<int[]> Option(string name, string description, int lowest, int highest) => new(name)
    {
        Description = description,
        HelpName = "LIST",
        CustomParser = result =>
        {
            List<int> numbers = [];
            foreach (var range in result.Tokens.SelectMany(token => token.Value.Split(',')))
            {
                // A lone number has no second piece, so both ends are the same: "6" gives just 6,
                // "6-17" gives twelve numbers. Order and duplicates are kept.
                var ends = range.Split('-', 2);
                if (!int.TryParse(ends[0], out var first) || !int.TryParse(ends[^1], out var last) || first < lowest || first > last || last > highest)
                {
                    result.AddError($"{name} takes numbers and ranges from {lowest} to {highest}, not '{range}'.");
                    return [];
                }

                numbers.AddRange(Enumerable.Range(first, last - first + 1));
            }

            return [.. numbers];
        },
    };
}
