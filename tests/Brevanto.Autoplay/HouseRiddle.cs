using System.Globalization;
using System.Xml.Linq;

namespace Brevanto.Autoplay;

/// <summary>
/// The riddle of page 56 as its clues state it, and a solver that tries every grid: each row is one of the 120 orders of
/// its five words, and a partial grid that already breaks a clue is given up with all the grids that would complete it.
/// </summary>
public static class HouseRiddle
{
    public const int Houses = 5;

    /// <summary>What each clue of the page's text table says, in clue order.</summary>
    public static IReadOnlyList<Rule> Rules(AssetLibrary assets) => assets.Load(
        "Text/Pages/Juego11_1.xml",
        file => XDocument.Load(file).Descendants("rule")
            .Select(rule => new Rule((string)rule.Attribute("relation")!, (string)rule.Attribute("first")!, (string)rule.Attribute("second")!))
            .ToList());

    /// <summary>Every grid that keeps all the rules, as the house of each word, counted from 1.</summary>
    public static List<Dictionary<string, int>> Solve(IReadOnlyList<IReadOnlyList<string>> rows, IReadOnlyList<Rule> rules)
    {
        var orders = Orders([.. Enumerable.Range(1, Houses)]).ToList();
        List<Dictionary<string, int>> grids = [];
        Fill(0, []);
        return grids;

        void Fill(int row, Dictionary<string, int> houses)
        {
            if (row == rows.Count)
            {
                grids.Add(new(houses));
                return;
            }

            foreach (var order in orders)
            {
                foreach (var (word, house) in rows[row].Zip(order))
                {
                    houses[word] = house;
                }

                if (rules.All(rule => rule.Allows(houses)))
                {
                    Fill(row + 1, houses);
                }

                rows[row].ToList().ForEach(word => houses.Remove(word));
            }
        }
    }

    private static IEnumerable<int[]> Orders(int[] items) => items.Length <= 1 ? [items]
        : items.SelectMany(first => Orders([.. items.Where(item => item != first)]).Select(rest => (int[])[first, .. rest]));

    /// <param name="Relation">"same" house, "next" door, "leftof" (directly to the left of) or "at" a house number.</param>
    public sealed record Rule(string Relation, string First, string Second)
    {
        /// <summary>Whether a partial grid can still keep the rule: it holds, or it speaks of a word that has no house yet.</summary>
        public bool Allows(IReadOnlyDictionary<string, int> houses)
        {
            if (!houses.TryGetValue(First, out var first))
            {
                return true;
            }

            if (Relation == "at")
            {
                return first == int.Parse(Second, CultureInfo.InvariantCulture);
            }

            return !houses.TryGetValue(Second, out var second) || Relation switch
            {
                "same" => first == second,
                "next" => Math.Abs(first - second) == 1,
                "leftof" => first + 1 == second,
                _ => throw new InvalidDataException($"There is no relation \"{Relation}\""),
            };
        }
    }
}
