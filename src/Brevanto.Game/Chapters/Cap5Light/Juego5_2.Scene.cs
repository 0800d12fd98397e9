/*
 * Builds the board of turnable cells inside a frame, with the source's picture above the grid, and
 * holds the counters and the cell list that each round sets anew.
 */
namespace Brevanto.Game.Chapters.Cap5Light;

public sealed partial class Juego5_2
{
    private const float Margin = 12;

    private readonly Countdown timer = new();
    private readonly RailCounter bulbCount = new("txtBombillas", Picture("Images/FigurasLuces/bombilla_encendida"));
    private readonly SolvedWord txtCompletado = new("palabra_completado2");
    private readonly AudioSource completionSound = new("Sounds/luces");
    /// <summary>
    /// Scene gives it only a size; iniciarJuego moves it onto the source cell of the current board.
    /// </summary>
    private readonly Image imgLuz = Picture("Images/FigurasLuces/fuente").Named("ImgLuz");
    private readonly List<BtnLuz> cells = [];

    protected override IReadOnlyList<RailCounter> Counters => [timer, bulbCount];

    protected override IEnumerable<ISceneNode> Scene()
    {
        // The turned cell is ignored, since one turn can change the light anywhere and the whole
        // board is checked again. Cells are added in number order, so cells[n] is cell n.
        cells.AddRange(Enumerable.Range(0, LightWalk.Cells).Select(cell => new BtnLuz(cell, _ => comprobarLuces())));
        var board = new Vector2(LightWalk.Columns, LightWalk.Rows) * BtnLuz.Side;
        return
        [
            new Box { Fill = Theme.Night.Lighter(0.12f), Edge = Theme.Night, EdgeWidth = 4, Radius = 18, Lip = 6 }
                .Sized(board + new Vector2(2 * Margin)),
            Panel(Theme.Night, 8).Sized(board + new Vector2(4)),
            Grid("Celdas", LightWalk.Columns, new(BtnLuz.Side), cells),
            imgLuz.Sized(BtnLuz.Side * 0.6f),
            txtCompletado.With(completionSound),
        ];
    }
}
