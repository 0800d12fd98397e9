/*
 * Feeds a game seeded random input for a given stretch of game time, while a handler on the game's
 * Stepped event checks the rules. The actions check nothing themselves: a broken rule throws from
 * the handler, with the latest actions in its message. The handler compares each step with values
 * kept from the one before, so those fields may be overwritten only after they have been compared.
 * Choices depend on what can be pressed at that moment, so a seed repeats a run only if the game
 * behaves the same.
 */
using Brevanto.Engine.UI;

namespace Brevanto.Autoplay;

/// <summary>
/// A player who presses anything at all: clicks, double clicks, drags, keys, pauses and resizes, chosen by a seed. It
/// watches what every player may count on: one result for each attempt, a way on from every screen, and progress that
/// only falls when the player resets it.
/// </summary>
public sealed class RandomPlayer(TestGame game, int seed)
{
    private const double LongestDeadEndSeconds = 20;
    private const double ChanceToStay = 0.9;
    private const int RememberedActions = 8;
    private static readonly HashSet<string> WaysOut = ["Home", "btnHome", "BtnMenu", "BtnVolver"];
    private static readonly Vector2[] Windows = [TestSetup.Wide, TestSetup.Narrow, TestSetup.UltraWide, new(1920, 1080)];
    private static readonly Key[] Keys =
    [
        .. Enumerable.Range(0, 10).Select(Key.Digit), .. "IVXLCDM".Select(Key.Letter), Key.Enter, Key.Backspace, Key.Left, Key.Right,
    ];

    private readonly Random random = new(seed);
    private readonly Queue<string> recent = new();
    private bool wasPlaying;
    private bool hadResult;
    private int resultsOfAttempt;
    private int livesAtResult;
    private int deadFrames;
    private int progress;
    private bool resetWasAsked;

    public int Actions { get; private set; }

    public int Results { get; private set; }

    public void Wander(double seconds)
    {
        // Read before subscribing, so that the first check compares with the progress at the start
        // of this run.
        progress = game.Stage.Progress.getPagComplet();
        game.Stepped += Watch;
        try
        {
            // The end is tested only between actions, so the last one may run past it.
            var end = game.Stage.Time.Frame + (seconds * GameClock.FramesPerSecond);
            while (game.Stage.Time.Frame < end)
            {
                Act();
                Actions++;
            }
        }
        finally
        {
            game.Stepped -= Watch;
        }
    }

    private void Act()
    {
        // One roll picks the action by bands: 0.50 double clicks. With nothing pressable the first
        // two bands fall through to the drag, which then takes every roll below 0.70.
        var roll = random.NextDouble();
        var pressable = Pressable();
        Remember($"{roll:0.000} at frame {game.Stage.Time.Frame} among {pressable.Count}");

        if (roll < 0.45 && pressable.Count > 0)
        {
            Click(Pick(pressable));
        }
        else if (roll < 0.55 && pressable.Count > 0)
        {
            var target = Pick(pressable);
            Click(target);
            Click(target);
        }
        else if (roll < 0.70)
        {
            var from = pressable.Count > 0 && random.NextDouble() < 0.8 ? Pick(pressable).WorldPosition : AnyPoint();
            game.DragBetween(from, AnyPoint());
        }
        else if (roll < 0.78)
        {
            game.ClickAt(AnyPoint());
        }
        else if (roll < 0.88)
        {
            game.Type(Keys[random.Next(Keys.Length)]);
        }
        else if (roll < 0.90)
        {
            game.TurnWheel(AnyPoint(), random.Next(-3, 4));
        }
        else if (roll < 0.92)
        {
            game.Stage.Camera.WindowSize = Windows[random.Next(Windows.Length)];
            game.Step();
        }
        else
        {
            game.Wait(random.NextDouble() * 3);
        }
    }

    private void Click(SceneObject target)
    {
        Remember($"click {target}");
        game.ClickAt(target.WorldPosition);
    }

    private void Remember(string action)
    {
        recent.Enqueue(action);
        if (recent.Count > RememberedActions)
        {
            recent.Dequeue();
        }
    }

    private void Watch()
    {
        var playing = game.TryFind("Game") is { Interactable: true, IsShown: true } && !game.HasResult;
        if (playing && !wasPlaying)
        {
            // An attempt begins when play starts or resumes, not when a result disappears, so a
            // result that returns without play in between counts as a second one.
            resultsOfAttempt = 0;
        }

        wasPlaying = playing;
        // Only a life spent on a failed page may turn it into a pass.
        var lives = game.Stage.Progress.getVidas();
        if (game.HasResult && !hadResult)
        {
            // A second result passes only if lives dropped since the first and the page is now
            // passed; a third always throws.
            if (resultsOfAttempt > 0 && !(resultsOfAttempt == 1 && lives < livesAtResult && game.HasPassed))
            {
                throw Failure("One attempt had two results");
            }

            resultsOfAttempt++;
            livesAtResult = lives;
            Results++;
        }

        hadResult = game.HasResult;
        // A single step with something pressable restarts the count, so only an unbroken dead end
        // fails.
        deadFrames = Pressable().Count > 0 ? 0 : deadFrames + 1;
        if (deadFrames > LongestDeadEndSeconds * GameClock.FramesPerSecond)
        {
            throw Failure($"For {LongestDeadEndSeconds} s there was nothing to press");
        }

        var now = game.Stage.Progress.getPagComplet();
        // The reset's question is gone in the very frame in which it clears the progress.
        if (now < progress && !resetWasAsked)
        {
            throw Failure($"The saved progress fell from {progress} to {now}");
        }

        // Set after the check above, so that check sees whether the question was on show at the
        // previous step.
        resetWasAsked = game.Shows("txtBorrarDatos");
        progress = now;
    }

    private Exception Failure(string what) => game.Failure($"{what}, after: {string.Join("; ", recent)}");

    private List<SceneObject> Pressable() =>
        [.. game.Stage.Root.GetInChildren<PointerTarget>().Select(target => target.Owner).Where(game.CanPress)];

    // A player who leaves every page at once would never reach its end, so the ways out are seldom taken.
    private SceneObject Pick(List<SceneObject> targets)
    {
        var picked = targets[random.Next(targets.Count)];
        // The second draw can land on a way out again: with one among five targets, it is taken
        // 0.2 × (0.1 + 0.9 × 0.2) = 5.6% of the time.
        return WaysOut.Contains(picked.Name) && random.NextDouble() < ChanceToStay ? targets[random.Next(targets.Count)] : picked;
    }

    private Vector2 AnyPoint()
    {
        // Points are measured from the centre of the screen: a width of 1920 gives x from -960 to
        // 960.
        var half = game.Stage.Camera.ScreenSize / 2;
        return new((float)((random.NextDouble() * 2) - 1) * half.X, (float)((random.NextDouble() * 2) - 1) * half.Y);
    }
}
