using Brevanto.Game.Chapters.Cap10Logic;

namespace Brevanto.Autoplay.Players;

/// <summary>Moves the frogs in the shortest way, or into the dead end of marching one colour straight ahead.</summary>
public sealed class FrogsPlayer() : PagePlayer(page: 25)
{
    /// <summary>Taps the frog that sits on each of those platforms, one after another.</summary>
    public static void ClickFrogsOn(TestGame game, params IEnumerable<int> platforms)
    {
        foreach (var platform in platforms)
        {
            game.WaitUntil(() => FrogOn(game, platform) is not null, $"a frog on platform {platform}");
            game.Click(FrogOn(game, platform)!);
        }
    }

    /// <summary>What stands on the platforms, from the left: B a blue frog, R a red one, _ nothing.</summary>
    public static string Frogs(TestGame game) => string.Concat(Enumerable.Range(0, FrogRow.Platforms).Select(platform =>
        FrogOn(game, platform)?.Sprite.EndsWith("azul", StringComparison.Ordinal) switch { true => 'B', false => 'R', null => '_' }));

    /// <summary>The frog that has come to rest on the platform.</summary>
    public static SceneObject? FrogOn(TestGame game, int platform)
    {
        var pad = game.Find($"Plataforma{platform}").WorldBounds;
        return game.Stage.FindAllWithTag("rana").FirstOrDefault(frog =>
            Math.Abs(frog.WorldPosition.X - pad.Center.X) < 1 && frog.WorldPosition.Y > pad.Center.Y && frog.WorldPosition.Y < pad.Max.Y + 40);
    }

    protected override void PlayToWin() => ClickFrogsOn(Game, FrogSolver.Solve());

    protected override void PlayToLose() => ClickFrogsOn(Game, 3, 2, 1, 0);
}
