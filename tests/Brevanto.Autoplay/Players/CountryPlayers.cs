using Brevanto.Game.Chapters.Cap3Geography;

namespace Brevanto.Autoplay.Players;

/// <summary>What a player who has studied the atlas knows.</summary>
public static class Atlas
{
    extension(TestGame game)
    {
        /// <summary>The field of the name tables for a country's name on screen.</summary>
        public string FieldOf(string country) => game.Stage.Paises.Keys.Single(field => game.Stage.Paises[field] == country);

        public string CapitalOf(string country) => game.Stage.Capitales[game.FieldOf(country)];

        /// <summary>The button with the flag of the country that page 12 asks for.</summary>
        public SceneObject AskedFlag()
        {
            var key = Juego3_1.Countries.ToList().IndexOf(game.FieldOf(game.TextOf("txtPaisAEncontrar")));
            return game.Find("Banderas").Children.Single(button => button.Sprite == Flag.SpriteOf(key));
        }

        /// <summary>The target of a name on page 15.</summary>
        public SceneObject TargetOf(SceneObject piece) =>
            game.Find($"Mapa{Juego3_4.Countries.ToList().IndexOf(game.FieldOf(piece.Text))}");

        /// <summary>The button with the capital of a country's button on page 16.</summary>
        public SceneObject PartnerOf(SceneObject country)
        {
            var capital = game.CapitalOf(country.Text);
            return game.Find("Parejas").Children.Single(tile => tile.Text == capital);
        }
    }
}

public sealed class FlagsPlayer() : PagePlayer(page: 12)
{
    protected override void PlayToWin()
    {
        while (!Game.HasResult)
        {
            Game.Click(Game.AskedFlag());
        }
    }

    protected override void PlayToLose()
    {
        // The flag that was found takes no press, so it cannot be the wrong one.
        Game.Click(Game.AskedFlag());
        var wrong = Game.Find("Banderas").Children.First(button => button != Game.AskedFlag() && Game.CanPress(button));
        Game.Click(wrong);
        Game.Click(wrong);
    }
}

public sealed class CapitalsPlayer() : ChoiceQuizPlayer(page: 13)
{
    protected override string AnswerTo(string question) => Game.CapitalOf(question);
}

public sealed class CuriositiesPlayer() : SentenceQuizPlayer(page: 14, "Pages/Juego3_3");

public sealed class WorldMapPlayer() : PagePlayer(page: 15)
{
    private IReadOnlyList<SceneObject> Pieces => Game.Find("Piezas").Children;

    protected override void PlayToWin()
    {
        foreach (var piece in Pieces.ToList())
        {
            Drop(piece, Game.TargetOf(piece));
        }
    }

    protected override void PlayToLose()
    {
        Drop(Pieces[0], Game.TargetOf(Pieces[0]));
        Drop(Pieces[1], Game.TargetOf(Pieces[2]));
        Drop(Pieces[1], Game.TargetOf(Pieces[2]));
    }

    private void Drop(SceneObject piece, SceneObject target)
    {
        var view = Game.Find("scroll").WorldBounds;
        if (!view.Contains(target.WorldPosition))
        {
            var arrow = Game.Find(target.WorldPosition.Y > view.Center.Y ? "BtnSubir" : "BtnBajar");
            Game.WaitUntil(() => Game.CanPress(arrow), $"\"{arrow}\" to take the pointer");
            Game.PressAt(arrow.WorldPosition);
            Game.WaitUntil(() => view.Contains(target.WorldPosition), $"\"{target}\" to scroll into view", atMostSeconds: 2);
            Game.Release();
        }

        Game.Drag(piece, target.WorldPosition);
    }
}

public sealed class CapitalPairsPlayer() : PagePlayer(page: 16)
{
    /// <summary>The first row of every two.</summary>
    private List<SceneObject> CountryTiles => [.. Game.Find("Parejas").Children.Chunk(16).SelectMany(rows => rows.Take(8))];

    protected override void PlayToWin() => CountryTiles.ForEach(Match);

    protected override void PlayToLose()
    {
        Match(CountryTiles[0]);
        Game.Click(CountryTiles[1]);
    }

    private void Match(SceneObject country)
    {
        Game.Click(country);
        Game.Click(Game.PartnerOf(country));
    }
}
