using Brevanto.Game.Chapters.Cap10Logic;

namespace Brevanto.Tests.Game.Chapters;

/// <summary>The logic puzzles' rules, proved by solvers: each can be solved, and in no fewer moves than the page says.</summary>
public class LogicSolverTests
{
    private static readonly IReadOnlyList<string> People = RiverRules.Personas;

    [Fact]
    public void The_river_takes_seventeen_crossings_and_the_known_solution_keeps_the_rules()
    {
        Assert.Equal(17, RiverSolver.FewestCrossings());

        var (right, boatRight) = (new HashSet<string>(), false);
        foreach (var crossing in RiverSolver.KnownSolution)
        {
            var bank = People.Where(person => right.Contains(person) == boatRight).ToList();
            var aboard = crossing.Select(letter => RiverSolver.Pick(letter, bank)).ToList();
            var verdict = RiverRules.Check(aboard[0], aboard.ElementAtOrDefault(1) ?? "", [.. bank.Except(aboard)], [.. People.Where(person => right.Contains(person) != boatRight)]);
            Assert.True(verdict.Allowed, $"{crossing} was refused");
            aboard.ForEach(person => _ = boatRight ? right.Remove(person) : right.Add(person));
            boatRight = !boatRight;
        }

        Assert.Equal(People.Count, right.Count);
    }
}
