/*
 * Runs an attempt at three magic triangles against the clock. iniciarJuego draws the triangles and
 * sigPiramide lays out the current one; the player then selects a circle and presses a number for
 * it. Each number is either on a visible button or in one circle, and numVacios counts the circles
 * still empty. When it reaches zero, Judge checks the sums and moves on, ends the attempt as won
 * after the last triangle, or leaves the numbers in place to be corrected. Play ends it as lost
 * when the time runs out.
 */
using System.Globalization;

namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>Page 44: three magic triangles in 150 seconds, every side adding up to the target.</summary>
public sealed partial class Juego7_6 : PageGame
{
    private const int Seconds = 150;

    private IReadOnlyList<MagicTriangle> modelos3x = [];
    private EstadCuadradMathMachine? circuloSelect;
    private int numVacios;
    private int numPiramide;

    /// <summary>
    /// Setting the target also writes it on the disc, so the two can't drift apart.
    /// </summary>
    private int sumaTotal { get; set => (field, txtNumABuscar.Text) = (value, $"{value}"); }

    protected override void iniciarJuego()
    {
        foreach (var circle in listaCirculosPiramide)
        {
            (circle.Text, circle.Button.IsSelected) = ("", false);
        }

        timer.Set(Seconds);
        crearPiramide();
        sigPiramide();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
        }
    }

    /// <summary>
    /// Has to run before sigPiramide, which indexes the triangles with numPiramide.
    /// </summary>
    private void crearPiramide()
    {
        modelos3x = MagicTriangle.crearPiramide(Random);
        numPiramide = 0;
    }

    private void sigPiramide()
    {
        (numVacios, circuloSelect) = (MagicTriangle.Circles, null);
        var triangle = modelos3x[numPiramide];
        sumaTotal = triangle.total;
        // The six buttons take consecutive numbers: with a startN of 3 they read 3 to 8. All are
        // shown again because the last triangle hid them.
        foreach (var (button, offset) in listaBotones.Select((button, offset) => (button, offset)))
        {
            (button.Label.Text, button.Owner.Visible) = ($"{triangle.startN + offset}", true);
        }

        foreach (var circle in listaCirculosPiramide)
        {
            circle.Text = "";
            circle.setSeleccionado(false);
        }
    }

    private void seleccionado(EstadCuadradMathMachine circle)
    {
        // A second click on the selected circle lets go of it, leaving nothing selected.
        if (circle.isSelected())
        {
            circle.setSeleccionado(false);
            circuloSelect = null;
            return;
        }

        // The old circle is released before the new one is marked, so at most one is ever
        // selected.
        circuloSelect?.setSeleccionado(false);
        circle.setSeleccionado(true);
        circuloSelect = circle;
    }

    private void buttonClicked(KitButton pressed)
    {
        if (circuloSelect is not { } circle)
        {
            return;
        }

        // Null marks an empty circle, and no label equals it, so no button is brought back below.
        // If the circle held 4 and 6 is pressed, 4 returns to the panel, 6 leaves it and numVacios
        // stays as it was.
        var previous = circle.Text.Length > 0 ? circle.Text : null;
        numVacios -= previous is null ? 1 : 0;
        circle.Text = pressed.Label.Text;
        foreach (var button in listaBotones)
        {
            if (button.Label.Text == previous)
            {
                button.Owner.Visible = true;
            }
            else if (button == pressed)
            {
                button.Owner.Visible = false;
            }
        }

        // Six full circles leave no number on the panel, so after a wrong answer the player has to
        // clear a circle before the triangle can be judged again.
        if (numVacios == 0)
        {
            Judge();
        }
    }

    private void clearClicked()
    {
        if (circuloSelect is { Text.Length: > 0 } circle)
        {
            // The circle's text finds the button to bring back, so this comes before the text is
            // emptied. Single throws unless exactly one label matches, which holds because the
            // labels are consecutive numbers.
            listaBotones.Single(button => button.Label.Text == circle.Text).Owner.Visible = true;
            circle.Text = "";
            numVacios++;
        }
    }

    private void Judge()
    {
        if (comprobarPiramide())
        {
            // The count goes up first, so sigPiramide finds the next triangle at that index. After
            // the third it would point past the end of the list, hence the return.
            if (++numPiramide == MagicTriangle.TrianglesPerAttempt)
            {
                Finish(true);
                return;
            }

            Pop(getBienMal(true), Theme.Gain);
            sigPiramide();
        }
        else
        {
            marcoPiramide.Effects.Shake();
            Pop(getBienMal(false), Theme.Loss);
        }
    }

    /// <summary>
    /// Parsing throws on an empty text, so this may only be called with all six circles filled.
    /// </summary>
    private bool comprobarPiramide() =>
        modelos3x[numPiramide].IsSolvedBy([.. listaCirculosPiramide.Select(circle => int.Parse(circle.Text, CultureInfo.InvariantCulture))]);

    private string getBienMal(bool bien) => Texts[bien ? "correcto" : "incorrecto"];

    private void Pop(string word, Color color)
    {
        (txtAnimPts.Text, txtAnimPts.Color) = (word, color);
        txtAnimPts.Effects.notaBienEffect();
    }
}
