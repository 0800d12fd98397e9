/*
 * Plays the asteroid page with timed plans of weapon launches and checks which of them save the
 * Earth. Play is the engine of most tests: it opens page 49, clicks the weapons at their seconds
 * and returns the game either at a chosen moment or once there is a result. SpeedTowardsEarth
 * measures motion from outside, by position over time. Other tests launch weapons directly to look
 * at the lock-outs, the retry, the pause and the ship's message.
 */
using Brevanto.Game.Kit;
using Brevanto.Autoplay.People;
using Brevanto.Autoplay.Players;

namespace Brevanto.Tests.Game.Chapters;

public class AsteroidTests
{
    /// <summary>
    /// The order matters: the expected lists of locked and free weapons follow it position by
    /// position.
    /// </summary>
    private static readonly string[] Weapons = ["BtnMisil", "BtnAviones", "BtnTavren", "BtnLaser"];

    /// <summary>Plays a plan such as "1:BtnLaser,4:BtnTavren", each weapon at so many seconds into the round, to its end.</summary>
    private static TestGame Play(string plan, TestSetup? setup = null, double? stopAt = null)
    {
        var game = TestGame.AtPage(49, setup);
        var start = game.Stage.Time.Seconds;
        // An empty plan yields no steps, so nothing is launched. Steps must be in rising order,
        // because a time that has already passed is launched at once.
        foreach (var (at, weapon) in plan.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(step => step.Split(':')).Select(step => (double.Parse(step[0]), step[1])))
        {
            game.WaitUntil(() => game.Stage.Time.Seconds - start >= at, $"{at} s", atMostSeconds: at + 1);
            game.Click(weapon);
        }

        // With a stopping time the round is handed back still running, so the caller can measure
        // or launch in the middle of it.
        if (stopAt is { } stop)
        {
            game.WaitUntil(() => game.Stage.Time.Seconds - start >= stop, $"{stop} s", atMostSeconds: stop + 1);
            return game;
        }

        game.WaitUntil(() => game.HasResult, "the end of the round", atMostSeconds: 90);
        return game;
    }

    /// <summary>How fast it closes on the Earth over the next moment, in the frame's units a second; below 0 it moves away.</summary>
    private static float SpeedTowardsEarth(TestGame game, SceneObject asteroid, double over = 0.04)
    {
        var (before, start) = (asteroid.Position.X, game.Stage.Time.Seconds);
        game.Wait(over);
        // Divides by the stage time that really passed, not by the time asked for. The Earth lies
        // towards larger X, hence the sign.
        return (asteroid.Position.X - before) / (float)(game.Stage.Time.Seconds - start);
    }

    /// <summary>
    /// The winning plans all have the laser or the missile ahead of the bomb ship. Planes alone do
    /// not slow the asteroid enough, and a missile at 9 seconds comes too late.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("0:BtnTavren", false)]
    [InlineData("1:BtnTavren", false)]
    [InlineData("4:BtnTavren", false)]
    [InlineData("1:BtnAviones,6:BtnTavren", false)]
    [InlineData("9:BtnMisil,11:BtnTavren", false)]
    [InlineData("4:BtnLaser,7:BtnTavren", true)]
    [InlineData("3:BtnMisil,5:BtnTavren", true)]
    [InlineData("1:BtnLaser,4:BtnTavren", true)]
    [InlineData("2:BtnLaser,5:BtnTavren", true)]
    [InlineData("0.5:BtnMisil,2.5:BtnTavren", true)]
    [InlineData("3:BtnMisil,5:BtnLaser,8:BtnTavren", true)]
    [InlineData("3:BtnLaser,6:BtnMisil,8:BtnTavren", true)]
    [InlineData("1:BtnLaser,4:BtnMisil,6:BtnAviones,11:BtnTavren", true)]
    public void Only_a_slowed_asteroid_is_split_in_time_by_the_bomb_ship(string plan, bool saved)
    {
        Assert.Equal(saved, Play(plan).HasPassed);
    }

    [Fact]
    public void An_average_person_who_follows_the_explanation_wins_some_attempts()
    {
        // Ten seeds give ten attempts, so the upper bound cannot be exceeded and the test is
        // really a floor of three wins.
        Assert.InRange(Enumerable.Range(1, 10).Count(seed => PersonPlayer.Attempt(49, Profile.Average, seed, TestSetup.Wide)), 3, 10);
    }

    /// <summary>
    /// These plans also stand in the list for the default window, with the same outcomes.
    /// </summary>
    [Theory]
    [InlineData("1:BtnTavren", false)]
    [InlineData("2:BtnLaser,5:BtnTavren", true)]
    [InlineData("3:BtnMisil,5:BtnLaser,8:BtnTavren", true)]
    public void A_narrow_screen_shrinks_the_sky_but_not_the_puzzle(string plan, bool saved)
    {
        Assert.Equal(saved, Play(plan, new() { Window = TestSetup.Narrow }).HasPassed);
    }

    [Fact]
    public void A_launch_locks_every_weapon_for_a_while_and_its_own_for_the_round()
    {
        var game = TestGame.AtPage(49);
        AsteroidPlayer.Launch(game, "BtnMisil");
        Assert.All(Weapons, weapon => Assert.False(game.CanPress(game.Find(weapon))));

        // The two waits bracket the general lock-out: still locked after 1.8 seconds, free by 2.1.
        // Only the missile, already used, stays locked.
        game.Wait(1.8);
        Assert.False(game.CanPress(game.Find("BtnLaser")));
        game.Wait(0.3);
        Assert.Equal([false, true, true, true], Weapons.Select(weapon => game.CanPress(game.Find(weapon))));

        game.Click("BtnTavren");
        // The bomb ship locks the others for longer, between 8.8 and 9.1 seconds. Afterwards both
        // used weapons remain locked.
        game.Wait(8.8);
        Assert.False(game.CanPress(game.Find("BtnLaser")));
        game.Wait(0.3);
        Assert.Equal([false, true, false, true], Weapons.Select(weapon => game.CanPress(game.Find(weapon))));
    }

    [Fact]
    public void A_lost_Earth_leaves_every_weapon_locked_until_the_retry()
    {
        var game = TestGame.AtPage(49);
        var start = game.Stage.Time.Seconds;
        // Launches so late that the ship's lock-out of about 9 seconds runs out near second 25,
        // after the round is lost and before the check at 27.
        game.WaitUntil(() => game.Stage.Time.Seconds - start >= 16, "16 s", atMostSeconds: 17);
        game.Click("BtnTavren");

        // The ship's lock-out ends after the Earth is hit, and gives nothing back.
        game.WaitUntil(() => game.Stage.Time.Seconds - start >= 27, "27 s", atMostSeconds: 12);
        Assert.True(game.HasFailed);
        Assert.All(Weapons, weapon => Assert.False(game.Find(weapon).Get<KitButton>()!.Interactable));

        game.Retry();
        game.WaitUntil(() => Weapons.All(weapon => game.CanPress(game.Find(weapon))), "every weapon to be back", atMostSeconds: 1);
        // The Earth has to be opaque again as well as shown.
        Assert.Equal((true, 1f), (game.Shows("imgTierra"), game.Find("imgTierra").Alpha));
    }

    [Theory]
    [InlineData("10:BtnTavren")]
    [InlineData("11.5:BtnAviones")]
    public void Craft_caught_out_by_a_lost_round_start_the_retry_at_home_and_the_page_can_be_won(string plan)
    {
        // Both launches come too late to save the round, so the result arrives with the craft
        // already sent out.
        var game = Play(plan);
        Assert.True(game.HasFailed);

        game.Retry();
        // Leftovers of the lost round would show up here as tagged objects or as craft that can
        // still be found.
        Assert.Empty(game.Stage.FindAllWithTag("slider"));
        Assert.Equal((null, null, null), (game.TryFind("Bomba"), game.TryFind("Nave"), game.TryFind("Avion")));

        // Winning from this state shows that the weapons work again after the retry, not just that
        // the screen looks reset.
        PagePlayer.Win(game, 49);
    }

    [Fact]
    public void A_pause_holds_the_asteroid_where_it_is_and_it_goes_on_as_fast_as_before()
    {
        var game = TestGame.AtPage(49);
        AsteroidPlayer.Launch(game, "BtnLaser");
        var asteroid = game.Find("Asteroide");
        game.Wait(1);
        var body = asteroid.Get<Brevanto.Engine.Physics.RigidBody>()!;

        game.Click("Informacion");
        // Taken while the information screen is open. The position may not change at all during
        // the pause, while the speed may differ by a tenth after it.
        var (held, velocity) = (asteroid.Position, body.Velocity);
        game.Wait(2);
        Assert.Equal(held, asteroid.Position);
        game.Click("BtnCerrarInformacion");

        Assert.Equal(velocity.X, body.Velocity.X, tolerance: MathF.Abs(velocity.X) / 10);
    }

    [Theory]
    [InlineData(0.8)]
    [InlineData(1.5)]
    [InlineData(4)]
    public void The_laser_throws_the_asteroid_back_and_the_missile_slows_it_more_than_the_planes(double firedAt)
    {
        // An empty plan with a stopping time just lets the asteroid fly until the laser is due.
        var game = Play("", stopAt: firedAt);
        var asteroid = game.Find("Asteroide");
        Assert.True(SpeedTowardsEarth(game, asteroid) > 0);
        game.Click("BtnLaser");
        Assert.True(SpeedTowardsEarth(game, asteroid) < 0);

        // Once the first push has died away it only homes: 15 units a second, 7 after the missile, 11 after the planes.
        foreach (var (weapon, homing) in new[] { ("", 15f), ("BtnMisil", 7f), ("BtnAviones", 11f) })
        {
            game = Play(weapon == "" ? "" : $"0.5:{weapon}", stopAt: 8);
            // The bands of 1.5 around 7, 11 and 15 do not overlap, so passing also proves the
            // order: missile slowest, then planes, then no weapon.
            Assert.Equal(homing, SpeedTowardsEarth(game, game.Find("Asteroide"), over: 0.5), tolerance: 1.5f);
        }
    }

    [Theory]
    [InlineData(Language.French, "Mise en place de la bombe ...")]
    [InlineData(Language.English, "Placing bomb ...")]
    public void The_ship_says_that_it_is_placing_a_bomb(Language language, string text)
    {
        var game = TestGame.AtPage(49, new() { Language = language });
        AsteroidPlayer.Launch(game, "BtnTavren");

        // The text must appear on the ship itself within 6 seconds of the launch.
        game.WaitUntil(() => game.TextOf("Nave") == text, "the ship to land", atMostSeconds: 6);
    }
}
