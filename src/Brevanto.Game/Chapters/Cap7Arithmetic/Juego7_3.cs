/*
 * Leads the player through a run of pyramids, where finishing the last one passes and running out
 * of time fails. crearPiramide draws the solution and the cells to reveal, seleccionado keeps the
 * chosen cell in cuadradAntSelect, and btnTecladoClicked writes into it. numVacios tracks the
 * blank cells and unlocks btnOk at zero; comprobarPiramide then marks the errors or moves on.
 */
namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>Page 41: five addition pyramids to complete in 135 seconds, every cell the sum of the two below.</summary>
public sealed partial class Juego7_3 : PageGame
{
    private const int Seconds = 135;
    private const int Pyramids = 5;
    private const int MostDigits = 3;

    private IReadOnlyList<int> numPiramidCompleta = [];
    /// <summary>
    /// Shuffled indexes into NumberPyramid.Models, drawn at the first pyramid, so no model comes
    /// twice in a run. There must be at least as many models as Pyramids.
    /// </summary>
    private List<int> modelosPiramides = [];
    private readonly List<EstadoCuadradPiramid> listGameObjetCuadrPiram = [];
    private EstadoCuadradPiramid? cuadradAntSelect;
    private int numVacios;

    private int numPiramide { get => txtNumPiramid.Value; set => txtNumPiramid.Value = value; }

    public override void reiniciarJuego()
    {
        teclado.Restore();
        base.reiniciarJuego();
    }

    protected override void iniciarJuego()
    {
        // Set before crearPiramide, which shuffles the models only when this is 1.
        numPiramide = 1;
        btnOk.Interactable = false;
        timer.Set(Seconds);
        crearPiramide();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
        }
    }

    private void crearPiramide()
    {
        numPiramidCompleta = NumberPyramid.Draw(Random);
        if (numPiramide == 1)
        {
            modelosPiramides = Random.Shuffle(Enumerable.Range(0, NumberPyramid.Models.Count));
        }

        // The new pyramid starts with nothing selected: a key must not reach a cell of the one just taken away.
        var shown = NumberPyramid.Models[modelosPiramides[numPiramide - 1]];
        (numVacios, cuadradAntSelect) = (NumberPyramid.Cells - shown.Count, null);
        crearPanel(shown);
    }

    private void seleccionado(EstadoCuadradPiramid cell)
    {
        if (cell.seleccionado)
        {
            cell.setSeleccionado(false);
            cuadradAntSelect = null;
            return;
        }

        cell.setSeleccionado(true);
        cuadradAntSelect?.setSeleccionado(false);
        cuadradAntSelect = cell;
    }

    private void btnTecladoClicked(string key)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (cuadradAntSelect is { } cell && key == Keypad.Clear)
        {
            // Clearing a filled cell makes one more blank; clearing an empty one must not change
            // the count.
            numVacios += cell.Text.Length > 0 ? 1 : 0;
            cell.Text = "";
            btnOk.Interactable = false;
        }
        else if (cuadradAntSelect is { } written)
        {
            // Counted before the key is added, so only a cell's first digit lowers the number of
            // blanks.
            numVacios -= written.Text.Length == 0 ? 1 : 0;
            written.Text += written.Text.Length < MostDigits ? key : "";
        }

        // Can only switch the button on; clearing a cell is what switches it off here.
        btnOk.Interactable |= numVacios == 0;
    }

    private void comprobarPiramide()
    {
        var errors = 0;
        foreach (var (cell, solution) in listGameObjetCuadrPiram.Zip(numPiramidCompleta))
        {
            // Compared as text, so 07 does not match a solution of 7.
            if (cell.Text == $"{solution}")
            {
                if (cell.activo)
                {
                    cell.ShowRight();
                }
            }
            else
            {
                errors++;
                cell.setErroneo();
                // One wrong cell drops the selection, so a cell must be picked again before
                // typing.
                cuadradAntSelect = null;
            }
        }

        if (errors > 0)
        {
            return;
        }

        numPiramide++;
        btnOk.Interactable = false;
        if (numPiramide > Pyramids)
        {
            Finish(true);
        }
        else
        {
            crearPiramide();
        }
    }
}
