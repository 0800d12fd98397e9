using Brevanto.Game.Chapters.Cap10Logic;

namespace Brevanto.Autoplay.Players;

/// <summary>What a player does and sees at the pond.</summary>
public static class PondReading
{
    extension(TestGame game)
    {
        /// <summary>Taps the frog that sits on each of those platforms, one after another.</summary>
        public void ClickFrogsOn(params IEnumerable<int> platforms)
        {
            foreach (var platform in platforms)
            {
                game.WaitUntil(() => game.FrogOn(platform) is not null, $"a frog on platform {platform}");
                game.Click(game.FrogOn(platform)!);
            }
        }

        /// <summary>What stands on the platforms, from the left: B a blue frog, R a red one, _ nothing.</summary>
        public string Frogs() => string.Concat(Enumerable.Range(0, FrogRow.Platforms).Select(platform =>
            game.FrogOn(platform)?.Sprite.EndsWith("azul", StringComparison.Ordinal) switch { true => 'B', false => 'R', null => '_' }));

        /// <summary>The frog that has come to rest on the platform.</summary>
        public SceneObject? FrogOn(int platform)
        {
            var pad = game.Find($"Plataforma{platform}").WorldBounds;
            return game.Stage.FindAllWithTag("rana").FirstOrDefault(frog =>
                Math.Abs(frog.WorldPosition.X - pad.Center.X) < 1 && frog.WorldPosition.Y > pad.Center.Y && frog.WorldPosition.Y < pad.Max.Y + 40);
        }
    }
}
