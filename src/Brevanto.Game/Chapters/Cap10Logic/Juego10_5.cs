namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>Page 26: fifteen shuffled tiles to be slid back into order in two and a half minutes.</summary>
public sealed partial class Juego10_5 : PageGame
{
    private const float Seconds = 150;
    private const float SecondsToShowTheResult = 2;

    private CuadradoPuzle cuadradoNegro => tiles[TilePuzzle.Hole];

    protected override void iniciarJuego()
    {
        timer.Set(Seconds);
        txtCompletado.Hide();
        panelBloqueador.Active = false;
        List<int> order;
        do
        {
            order = Random.Shuffle(Enumerable.Range(0, TilePuzzle.Cells));
        }
        while (!TilePuzzle.IsSolvable(order));

        foreach (var (cell, home) in order.Index())
        {
            PlaceIn(tiles[home], cell);
        }
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
        }
    }

    // A tap that moves nothing is tested too, so a shuffle that came out solved is won at the first tap.
    private void moverCuadrado(CuadradoPuzle tile)
    {
        var (from, hole) = (tile.posActual, cuadradoNegro.posActual);
        if (TilePuzzle.AreNeighbours(from, hole))
        {
            PlaceIn(tile, hole);
            PlaceIn(cuadradoNegro, from);
        }

        if (tiles.All(piece => piece.IsHome))
        {
            panelBloqueador.Active = true;
            txtCompletado.Show();
            FinishAfter(SecondsToShowTheResult, true);
        }
    }
}
