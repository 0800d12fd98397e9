/*
 * Each test passes a way of playing to ShouldFindNoProblems, which runs it for every setup and
 * reports all the problems found in one failure.
 */
namespace Brevanto.Tests.Game.Text;

/// <summary>Plays everything in every language, at 16:9 and at 4:3, and checks each text that comes on screen.</summary>
public class EveryTextTests
{
    public static TheoryData<int> Pages => [.. PagePlayer.Pages];

    /// <summary>
    /// The seed depends only on language and window height, so a setup plays with the same seed on
    /// each run.
    /// </summary>
    private static IEnumerable<TestSetup> Setups =>
        from language in Languages.All
        from window in new[] { TestSetup.Wide, TestSetup.Narrow }
        select new TestSetup { Language = language, Window = window, Seed = (int)language + (int)window.Y };

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_can_be_read_and_won(int page) => ShouldFindNoProblems(setup =>
    {
        // The audit is attached before the intro and read shortly after the win, so it covers the
        // screens between.
        var game = TestGame.Opening(page, setup);
        var audit = new ScreenAudit(game);
        game.PassIntro(page);
        game.CloseInformation();
        PagePlayer.Win(game, page);
        game.Wait(0.6);
        return audit.Problems;
    });

    [Fact]
    public void Every_menu_and_chapter_screen_can_be_read() => ShouldFindNoProblems(setup =>
    {
        List<string> problems = [];
        new ScreenTour(setup, (game, _) => problems.AddRange(ScreenAudit.Of(game))).Walk();
        return problems;
    });

    private static void ShouldFindNoProblems(Func<TestSetup, IEnumerable<string>> play)
    {
        // Setups run in parallel, so each play must build its own game and list. Sorting keeps the
        // report in a stable order.
        var problems = Setups.AsParallel().SelectMany(play).Distinct().Order().ToList();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
