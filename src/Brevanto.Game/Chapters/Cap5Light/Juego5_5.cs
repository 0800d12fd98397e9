/*
 * Runs a timed search for the odd square. iniciarJuego resets the clock, score and level and has
 * crearPanel lay out the first panel; each right tap then raises nivel and lays out another, while
 * a wrong one costs points. Play watches the countdown and settles the result when it runs out.
 * The squares in listaBotones are reused from panel to panel, so a square's name and colour hold
 * only for the panel on show.
 */
namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>Page 32: one square of each panel has a slightly different shade, and a minute to find enough of them.</summary>
public sealed partial class Juego5_5 : PageGame
{
    private const float Seconds = 60;
    private const int PointsToPass = 2500;
    private const int PointsForRight = 100;
    private const int PointsForWrong = 50;

    /// <summary>The share of a panel's pitch that is square; the rest is the gap.</summary>
    private const double SquareShare = 0.9;

    /// <summary>The palette of the panel on show, which the next one avoids, even after a retry.</summary>
    private int colorAnt;

    private int nivel;

    /// <summary>
    /// Setting the score also updates the counter on screen, so the two cannot drift apart.
    /// </summary>
    private int puntosTot
    {
        get;
        set => (field, txtPuntosTot.Value) = (value, value);
    }

    /// <summary>Rows and squares of a panel.</summary>
    private static (int Rows, int Squares) Level(int level) => level switch
    {
        1 => (3, 9),
        2 => (4, 16),
        3 or 4 => (5, 25),
        5 or 6 => (5, 30),
        7 or 8 => (5, 35),
        _ => (5, 40),
    };

    protected override void iniciarJuego()
    {
        timer.Set(Seconds);
        (puntosTot, nivel) = (0, 1);
        crearPanel();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            // Reaching the pass mark does not end the attempt early; only the score left when time
            // runs out counts, and exactly 2500 passes.
            Finish(puntosTot >= PointsToPass);
        }
    }

    private void comprobarResp(ShadeSquare square)
    {
        // crearPanel gives this name to one square of each panel, so the name itself carries the
        // answer.
        if (square.Owner.Name == "distinto")
        {
            puntosTot += PointsForRight;
            nivel++;
            crearPanel();
            return;
        }

        square.Interactable = false;
        square.Owner.Effects.Shake();
        // The penalty is capped at the score, which therefore never drops below zero: at 0 points
        // a wrong tap shows "0" and takes nothing.
        var penalty = Math.Min(puntosTot, PointsForWrong);
        txtPuntos.Text = penalty == 0 ? "0" : $"-{penalty}";
        txtPuntos.Effects.notaBienEffect();
        puntosTot -= penalty;
    }

    private void crearPanel()
    {
        var (rows, count) = Level(nivel);
        var columns = count / rows;
        var pitch = (Stage.NeedsBannerRoom ? NarrowPanel : Panel) / rows;
        // Side and gap are both cut to whole units, so the panel never outgrows its height. Level
        // 2 at full height has a pitch of 470 / 4 = 117.5, a side of 105 and a gap of 11, which
        // makes 4 * 105 + 3 * 11 = 453.
        var side = (int)(pitch * SquareShare);
        var gap = (int)(pitch - (pitch * (float)SquareShare));
        var odd = Random.Below(count);

        var palette = Random.Below(ShadePalette.All.Count);
        // Draws again until the palette differs from the last one, which needs at least two
        // palettes to end.
        while (palette == colorAnt)
        {
            palette = Random.Below(ShadePalette.All.Count);
        }

        colorAnt = palette;
        var size = new Vector2((columns * side) + ((columns - 1) * gap), (rows * side) + ((rows - 1) * gap));
        marcoCuadrados.Size = size;
        FitEasel(size);
        // The list only grows; squares beyond this panel's count are switched off below instead of
        // being removed.
        while (listaBotones.Count < count)
        {
            var square = new ShadeSquare();
            square.Clicked = () => comprobarResp(square);
            listaBotones.Add(marcoCuadrados.AddChild(square));
        }

        foreach (var (index, square) in listaBotones.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            square.Owner.Active = index < count;
            // Positions are square centres measured from the panel's middle, hence half the size
            // back and half a side forward.
            square.Owner.Sized(side).At((-size / 2) + new Vector2((side / 2f) + (column * (side + gap)), (side / 2f) + (row * (side + gap))));
            square.Owner.Name = index == odd ? "distinto" : "boton";
            square.Color = index == odd ? ShadePalette.All[palette].OddShade(nivel, Random.Below(2)) : ShadePalette.All[palette].Color;
        }
    }
}
