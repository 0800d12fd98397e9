/*
 * Lets the player click digits until their sum meets the target. seleccionado toggles a cell and
 * keeps sumUserSelect in step with listCuadradosSelect; reaching or passing the target hands over
 * to eliminarNumYPuntuar, which scores and empties the selection. A hit removes the cells and
 * draws a new target, while an overshoot keeps both. The grid is filled only at the start of a
 * game, so it thins out as play goes on.
 */
using System.Globalization;

namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>Page 42: pick digits of a grid that add up to the target; a minute for 2500 points.</summary>
public sealed partial class Juego7_4 : PageGame
{
    private const int Seconds = 60;
    private const int PointsToPass = 2500;
    private const int OvershootPoints = 100;
    private const int PointsPerSquaredCell = 5;
    private const int LowestTarget = 5;
    private const int HighestTarget = 39;

    private readonly List<EstadCuadradMathMachine> listCuadradosSelect = [];
    private int sumUserSelect;

    private int numCuadSelect => listCuadradosSelect.Count;

    private int contPuntos { get => txtPuntosValue.Value; set => txtPuntosValue.Value = value; }

    // The target lives in its label alone.
    private int Target => int.Parse(txtNumBuscar.Text, CultureInfo.InvariantCulture);

    protected override void iniciarJuego()
    {
        (contPuntos, sumUserSelect) = (0, 0);
        listCuadradosSelect.Clear();
        timer.Set(Seconds);
        crearPanel();
        crearNumero();
    }

    protected override void Play()
    {
        if (!timer.RunsOut())
        {
            return;
        }

        var passed = contPuntos >= PointsToPass;
        if (!passed)
        {
            marcoCuadradMaquina.DestroyChildren();
        }

        Finish(passed);
    }

    /// <summary>
    /// Must run before the first click, since Target parses this text and int.Parse throws on an
    /// empty label.
    /// </summary>
    private void crearNumero() => txtNumBuscar.Text = $"{Random.Between(LowestTarget, HighestTarget)}";

    private void seleccionado(EstadCuadradMathMachine cell)
    {
        var digit = int.Parse(cell.Text, CultureInfo.InvariantCulture);
        if (cell.isSelected())
        {
            cell.setSeleccionado(false);
            listCuadradosSelect.Remove(cell);
            sumUserSelect -= digit;
            return;
        }

        cell.setSeleccionado(true);
        // Added before the overshoot test, so that the cell that goes too far is deselected with
        // the others.
        listCuadradosSelect.Add(cell);
        // With a target of 10 and a sum of 8, a 5 overshoots, a 2 hits and a 1 waits for more.
        if (sumUserSelect + digit > Target)
        {
            eliminarNumYPuntuar(false);
            return;
        }

        sumUserSelect += digit;
        if (sumUserSelect == Target)
        {
            eliminarNumYPuntuar(true);
        }
    }

    private void eliminarNumYPuntuar(bool correcto)
    {
        if (correcto)
        {
            // Grows with the square of the cells used: four cells earn 5 * 4 * 4 = 80, while two
            // separate pairs earn 20 each.
            var gain = PointsPerSquaredCell * numCuadSelect * numCuadSelect;
            contPuntos += gain;
            Pop($"{gain}", Theme.Gain);
            listCuadradosSelect.ForEach(cell => cell.Owner.Effects.ZoomOut());
            crearNumero();
        }
        else
        {
            var lost = Math.Min(contPuntos, OvershootPoints);
            contPuntos -= lost;
            listCuadradosSelect.ForEach(cell => cell.setSeleccionado(false));
            Pop(lost == 0 ? "0" : $"-{lost}", Theme.Loss);
        }

        // Reset only after scoring, which still needs the selected cells and their number.
        sumUserSelect = 0;
        listCuadradosSelect.Clear();
    }

    private void Pop(string points, Color color)
    {
        (txtAnimPts.Text, txtAnimPts.Color) = (points, color);
        txtAnimPts.Effects.notaBienEffect();
    }
}
