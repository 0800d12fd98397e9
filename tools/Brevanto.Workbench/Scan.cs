using System.Globalization;
using Brevanto.Autoplay;
using Brevanto.Autoplay.People;

namespace Brevanto.Workbench;

/// <summary>
/// Times each page's winning player as the slow player would act: every press costs a reaction, the pointer's travel by
/// Fitts' law and no more than the slow player's clicks a second, every drag its travel, every key a tired tap, and every
/// wait of the game stays as it was. A page whose clock runs out before the last action is one that a person loses on speed.
/// </summary>
internal static class Scan
{
    private const float DragAtLeast = 10;
    private const float DropWidth = 40;

    public static int Run(IEnumerable<int> pages)
    {
        var lines = new System.Collections.Concurrent.ConcurrentDictionary<int, string>();
        var slow = Profile.Slow;
        Parallel.ForEach(pages, page =>
        {
            try
            {
                lines[page] = Time(page, slow);
            }
            catch (InvalidOperationException failure)
            {
                lines[page] = $"page {page}: the winning player failed: {failure.Message}";
            }
        });

        foreach (var page in lines.Keys.Order())
        {
            Console.WriteLine(lines[page]);
        }

        return 0;
    }

    private static string Time(int page, Profile slow)
    {
        var game = TestGame.AtPage(page, new TestSetup { Seed = 1, Window = TestSetup.Wide });
        var clock = game.TryFind("timer") is { IsShown: true } timer ? Seconds(timer.Text) : null;
        var start = game.Stage.Time.Seconds;
        var actions = new List<(double At, HandAction Action, float Width)>();
        game.Acted += action => actions.Add((game.Stage.Time.Seconds - start, action, action.Point is { } point ? WidthAt(game, point) : 0));
        PagePlayer.Win(game, page);
        var exact = actions.Count > 0 ? actions[^1].At : 0;

        var (projected, previousAt, lastPress) = (0.0, 0.0, double.NegativeInfinity);
        var (pointer, pressedAt, pressWidth) = (Vector2.Zero, Vector2.Zero, 1f);
        var (presses, drags, keys) = (0, 0, 0);
        foreach (var (at, action, width) in actions)
        {
            var gap = at - previousAt;
            previousAt = at;
            var cost = 0.0;
            switch (action.What)
            {
                case HandAction.Kind.Press:
                    presses++;
                    (pressedAt, pressWidth) = (action.Point!.Value, Math.Max(width, 1));
                    cost = slow.Reaction + slow.Travel(Vector2.Distance(pointer, pressedAt), pressWidth);
                    cost = Math.Max(cost, lastPress + (1 / slow.ClicksPerSecond) - projected);
                    lastPress = projected + cost;
                    pointer = pressedAt;
                    break;
                case HandAction.Kind.Release when Vector2.Distance(action.Point!.Value, pressedAt) > DragAtLeast:
                    drags++;
                    cost = slow.Travel(Vector2.Distance(pressedAt, action.Point.Value), DropWidth);
                    pointer = action.Point.Value;
                    break;
                case HandAction.Kind.Key:
                    keys++;
                    cost = gap > 1 ? slow.Reaction : 1 / slow.TiredTaps;
                    break;
            }

            projected += Math.Max(gap, cost);
        }

        var verdict = clock is null ? "no clock" : projected > clock ? "THE CLOCK RUNS OUT" : "in time";
        return string.Create(CultureInfo.InvariantCulture,
            $"page {page}: {verdict}; clock {(clock is { } c ? $"{c:0} s" : "-")}, winning player {exact:0.0} s, slow player {projected:0.0} s ({presses} presses, {drags} drags, {keys} keys)");
    }

    /// <summary>The narrower side of the smallest thing that takes the pointer there, as a person aims within it.</summary>
    private static float WidthAt(TestGame game, Vector2 point) =>
        game.Stage.Root.ActiveDescendants()
            .Where(thing => thing.IsShown && thing.Get<Brevanto.Engine.UI.PointerTarget>() is not null && thing.WorldBounds.Contains(point))
            .Select(Person.WidthOf).DefaultIfEmpty(0).Min();

    /// <summary>A clock's reading, "01:00" or "60", in seconds.</summary>
    private static double? Seconds(string text)
    {
        var parts = text.Split(':');
        return parts.All(part => int.TryParse(part, CultureInfo.InvariantCulture, out _))
            ? parts.Aggregate(0.0, (sum, part) => (sum * 60) + int.Parse(part, CultureInfo.InvariantCulture))
            : null;
    }
}
