/*
 * Checks the page on which astronauts appear at the edges of the frame and cost a life when they
 * are not rescued. Most tests hook into the game's Stepped event and record what changes from step
 * to step, then judge the record once the attempt is over. Watch gathers the frame and place of
 * new astronauts, EdgeOf names the side they came from, and Places takes a snapshot for the pause
 * test. Gaps between astronauts are counted in frames.
 */
using Brevanto.Autoplay.People;
using Brevanto.Autoplay.Players;
using Brevanto.Game.Chapters.Cap6Relativity;

namespace Brevanto.Tests.Game.Chapters;

public class BlackHoleTests
{
    /// <summary>
    /// Frames between two astronauts at the start of an attempt; FramesAtLast is the shortest gap
    /// that rescues can bring it down to.
    /// </summary>
    private const int FramesAtFirst = 54;
    private const int FramesAtLast = 21;

    [Fact]
    public void An_average_player_wins_at_least_three_attempts_in_ten()
    {
        var won = Enumerable.Range(1, 10).Count(seed => PersonPlayer.Attempt(36, Profile.Average, seed, TestSetup.Wide));

        Assert.True(won >= 3, $"won {won} of 10");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Doing_nothing_loses_a_life_to_each_of_the_first_three_astronauts(int seed)
    {
        var game = TestGame.AtPage(36, new() { Seed = seed });
        var lives = new List<string>();
        game.Stepped += () =>
        {
            // Notes the lives only when the shown value differs from the last one noted, so the
            // list reads as a sequence of changes. Steps without the label are passed over.
            if (game.TryFind("txtVidasValue")?.Text is { } shown && shown != lives.LastOrDefault())
            {
                lives.Add(shown);
            }
        };

        game.WaitUntil(() => game.HasResult, "the result", atMostSeconds: 30);

        Assert.True(game.HasFailed);
        Assert.Equal(["3", "2", "1", "0"], lives);
        Assert.Empty(game.Stage.FindAllWithTag(Juego6_3.AstronautTag));
    }

    [Fact]
    public void Astronauts_take_turns_at_the_edges_and_every_rescue_brings_the_next_sooner()
    {
        var game = TestGame.AtPage(36, new() { Seed = 7 });
        var spawns = Watch(game);

        PagePlayer.Win(game, 36);

        // Zipping the list with itself shifted by one pairs each astronaut with the next.
        Assert.All(spawns.Zip(spawns.Skip(1)), pair => Assert.NotEqual(EdgeOf(pair.First.Where), EdgeOf(pair.Second.Where)));
        var gaps = spawns.Zip(spawns.Skip(1), (first, next) => next.Frame - first.Frame).ToList();
        Assert.Equal(FramesAtFirst, gaps[0]);
        Assert.Equal(FramesAtLast, gaps.Min());
        // From the sixteenth gap on, the spawning must hold its shortest interval and not shrink
        // further.
        Assert.All(gaps.Skip(15), gap => Assert.Equal(FramesAtLast, gap));
    }

    [Fact]
    public void A_quick_retry_keeps_a_single_spawning_schedule()
    {
        var game = TestGame.AtPage(36, new() { Seed = 5 });
        PagePlayer.Lose(game, 36);
        game.Retry();
        // Watching starts after the retry, so astronauts that are already there do not count as
        // spawns.
        var spawns = Watch(game);

        game.Wait(5.6);

        // A schedule left over from the lost attempt would add astronauts or break the even gaps
        // of 54 frames.
        Assert.Equal(3, spawns.Count);
        Assert.All(spawns.Zip(spawns.Skip(1)), pair => Assert.Equal(FramesAtFirst, pair.Second.Frame - pair.First.Frame));
    }

    [Fact]
    public void A_pause_holds_the_astronauts_and_the_clock_still()
    {
        var game = TestGame.AtPage(36, new() { Seed = 3 });
        game.WaitUntil(() => game.Stage.FindAllWithTag(Juego6_3.AstronautTag).Any(), "an astronaut");
        game.Wait(0.5);

        game.Click("Informacion");
        var (clock, places) = (game.TextOf("timer"), Places(game));
        // Long enough for several astronauts to appear or be lost if the page were still running.
        game.Wait(6);

        Assert.Equal(clock, game.TextOf("timer"));
        Assert.Equal(places, Places(game));
        Assert.Equal("3", game.TextOf("txtVidasValue"));
    }

    /// <summary>
    /// Returns a list that goes on growing while the game steps, so it can be read after the play.
    /// </summary>
    private static List<(long Frame, Vector2 Where)> Watch(TestGame game)
    {
        var seen = game.Stage.FindAllWithTag(Juego6_3.AstronautTag).ToHashSet();
        var spawns = new List<(long, Vector2)>();
        game.Stepped += () =>
        {
            // Add is true only the first time an object is seen, so the filter also does the
            // remembering.
            foreach (var astronaut in game.Stage.FindAllWithTag(Juego6_3.AstronautTag).Where(seen.Add))
            {
                spawns.Add((game.Stage.Time.Frame, astronaut.Position));
            }
        };
        return spawns;
    }

    /// <summary>Left, right, top or bottom: where outside the frame an astronaut was placed.</summary>
    private static int EdgeOf(Vector2 where) => where switch
    {
        { X: < -463 } => 0,
        { X: > 463 } => 1,
        { Y: > 254 } => 2,
        _ => 3,
    };

    /// <summary>
    /// Copied into a list at once; a lazy query would be read again after the pause and compare
    /// equal to itself.
    /// </summary>
    private static List<Vector2> Places(TestGame game) => [.. game.Stage.FindAllWithTag(Juego6_3.AstronautTag).Select(astronaut => astronaut.WorldPosition)];
}
