namespace Brevanto.Autoplay.Players;

/// <summary>Pages on which the names of the page's table are dragged to where they belong.</summary>
public abstract class NamesPlayer(int page, string table) : PagePlayer(page)
{
    private IReadOnlyList<string> Names => Game.Table($"Pages/{table}").List("name");

    protected override void PlayToWin()
    {
        foreach (var key in Enumerable.Range(0, Names.Count))
        {
            Drop(key, on: key);
        }
    }

    protected override void PlayToLose()
    {
        const int MostLives = 3;
        Drop(0, on: 0);
        for (var mistakes = 0; mistakes < MostLives && !Game.HasResult; mistakes++)
        {
            Drop(Names.Count - 1, on: 1);
        }
    }

    protected abstract SceneObject PlaceOf(int key);

    private void Drop(int key, int on) => Game.Drag(Game.PieceReading(Names[key]), PlaceOf(on).WorldPosition);
}

public sealed class OrchestraPlayer() : NamesPlayer(page: 8, "Juego2_3")
{
    // The marker, which lies well off the middle of its section.
    protected override SceneObject PlaceOf(int key) => Game.Find($"Pos{key}").Children[^1];
}

public sealed class InstrumentFamiliesPlayer() : NamesPlayer(page: 11, "Juego2_6")
{
    // 1 is percussion, 2 string and 3 wind.
    private const string Families = "2111323133123332222211133323";

    protected override SceneObject PlaceOf(int key) => Game.Find($"Caja{Families[key]}");
}

public sealed class TimelinePlayer() : NamesPlayer(page: 19, "Juego4_2")
{
    protected override SceneObject PlaceOf(int key) => Game.Find($"Panel{key + 1}");
}

public sealed class CenturiesPlayer() : NamesPlayer(page: 21, "Juego4_4")
{
    protected override SceneObject PlaceOf(int key) => Game.Find($"Caja{(key / 8) + 1}");
}

public sealed class PlanetsPlayer() : NamesPlayer(page: 45, "Juego8_1")
{
    // The planet itself, not the marker beside it.
    protected override SceneObject PlaceOf(int key) => Game.Find("Planetas").Children[key];
}

public sealed class SpacePicturesPlayer() : NamesPlayer(page: 47, "Juego8_3")
{
    protected override SceneObject PlaceOf(int key) =>
        Game.Find("Imagenes").ActiveDescendants().Single(seen => seen.Get<Image>()?.Sprite == $"Images/Universo/{key}");
}

public sealed class RainbowPlayer() : PagePlayer(page: 31)
{
    // From red to violet.
    private static readonly string[] Paints = ["Btn5", "Btn2", "Btn1", "Btn6", "Btn4", "Btn7", "Btn3"];

    /// <summary>Drags a piece onto a band, counted from 1 at the outside, at some angle from the right foot.</summary>
    public static void Paint(TestGame game, string piece, int band, float degrees = 90)
    {
        var ring = game.Find($"col_espectro{band}").WorldBounds;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        game.Drag(game.Find(piece), ring.Center + (new Vector2(cos, sin) * ((ring.Size.X / 2) - 25)));
    }

    protected override void PlayToWin() => PaintAndAsk(Paints);

    protected override void PlayToLose() => PaintAndAsk(Paints.Reverse());

    private void PaintAndAsk(IEnumerable<string> paints)
    {
        foreach (var (index, paint) in paints.Index())
        {
            Paint(Game, paint, band: index + 1, degrees: 30 + (20 * index));
        }

        Game.Click("btnOk");
    }
}

public static class Pieces
{
    /// <summary>The drag piece that bears that text.</summary>
    public static SceneObject PieceReading(this TestGame game, string text) =>
        game.Stage.FindAllWithTag("pieza").Single(piece => piece.Text == text);
}
