/*
 * Plays the rook puzzle by select and move: tapping a rook marks the squares that board.StopsOf
 * gives for it, and tapping a marked square moves it there. RookBoard holds the rules and each
 * Torre its own square, so the two have to change together. listaPrevAzul holds the squares now
 * marked, and is both the list to unpaint and the test for a valid target.
 */
namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>Page 27: four rooks slide from the corners onto the four black squares in the middle.</summary>
public sealed partial class Juego10_6 : PageGame
{
    private const float Seconds = 150;
    private const float SecondsToShowTheResult = 1.5f;

    private readonly RookBoard board = new();
    private readonly List<int> listaPrevAzul = [];
    private Torre? torreSeleccionada;

    protected override void iniciarJuego()
    {
        board.Reset();
        foreach (var (rook, square) in torres.Zip(RookBoard.Corners))
        {
            rook.MoveTo(square, SquarePosition(square));
            rook.setSelected(false);
        }

        torreSeleccionada = null;
        // Clears marks left from an attempt that ended with a rook selected.
        quitarCuadrosAzul();
        timer.Set(Seconds);
        txtCompletado.Hide();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
        }
    }

    private void torreSelected(Torre rook)
    {
        if (juegoFinalizado)
        {
            return;
        }

        if (rook.selected)
        {
            rook.setSelected(false);
            quitarCuadrosAzul();
            torreSeleccionada = null;
            return;
        }

        // Only the former rook's selection is dropped here; marcarCuadradosAzul removes its marks.
        torreSeleccionada?.setSelected(false);
        torreSeleccionada = rook;
        marcarCuadradosAzul(rook.Square);
        rook.setSelected(true);
    }

    private void marcarCuadradosAzul(int square)
    {
        quitarCuadrosAzul();
        listaPrevAzul.AddRange(board.StopsOf(square));
        listaPrevAzul.ForEach(marked => Paint(marked, isMarked: true));
    }

    private void quitarCuadrosAzul()
    {
        listaPrevAzul.ForEach(marked => Paint(marked, isMarked: false));
        listaPrevAzul.Clear();
    }

    private void cuadradoSelected(int square)
    {
        // board.Move stands last because it changes the board, so it runs only for a selected rook
        // and a marked square. It needs the rook's old square, which MoveTo then replaces.
        if (torreSeleccionada is not { } rook || !listaPrevAzul.Contains(square) || !board.Move(rook.Square, square))
        {
            return;
        }

        rook.MoveTo(square, SquarePosition(square));
        rook.setSelected(false);
        quitarCuadrosAzul();
        torreSeleccionada = null;
        if (board.IsWon)
        {
            txtCompletado.Show();
            FinishAfter(SecondsToShowTheResult, true);
        }
    }
}
