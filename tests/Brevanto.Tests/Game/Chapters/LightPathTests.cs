using Brevanto.Autoplay.Players;
using Brevanto.Game.Chapters.Cap5Light;

namespace Brevanto.Tests.Game.Chapters;

public class LightPathTests
{
    public static TheoryData<int> Layouts => [.. Enumerable.Range(0, LightLayout.All.Count)];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_board_can_be_solved(int index)
    {
        var layout = LightLayout.All[index];

        var turns = Enumerable.Range(0, 4).Select(sourceTurns => LightPathSolver.Solve(layout, sourceTurns)).FirstOrDefault(found => found is not null);

        Assert.NotNull(turns);
        Assert.Superset(new HashSet<int>(layout.Bulbs), LightWalk.Lit(layout.Pieces, turns, layout.Source));
    }
}
