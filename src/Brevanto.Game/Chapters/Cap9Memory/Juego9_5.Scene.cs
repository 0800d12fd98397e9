namespace Brevanto.Game.Chapters.Cap9Memory;

public sealed partial class Juego9_5
{
    private const float SquareSize = 50;
    private const float SquareStep = 55;

    private readonly RailCounter txtPuntosValue = RailCounter.Score(goal: PointsToPass);
    private readonly SceneObject marcoCuadrados = Group("marcoCuadrados").Sized(600, 380);
    private readonly PointerTarget panelBloqueador = new();
    private readonly Dictionary<string, LampSquare> squares = [];

    protected override IReadOnlyList<RailCounter> Counters => [txtPuntosValue];

    protected override IEnumerable<ISceneNode> Scene() =>
    [
        new Box { Fill = Theme.Night.Lighter(0.12f), FillBottom = Theme.Night, Radius = 26, Lip = 8, Edge = Color.Black.Lighter(0.1f) }
            .Sized(690, 470).Holding(Panel(Color.Black.Lighter(0.08f), 16).Sized(636, 416)),
        marcoCuadrados,
        panelBloqueador.Named("panelBloqueador").Sized(630, 410),
    ];

    private void crearPanel()
    {
        marcoCuadrados.DestroyChildren();
        squares.Clear();
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                var name = $"{r}{c}";
                var square = new LampSquare(name, SquareSize, () => comprobarResp(name));
                var corner = -marcoCuadrados.Size / 2;
                marcoCuadrados.AddChild(square).Owner.Position = corner + new Vector2(SquareSize / 2, SquareSize / 2) + (new Vector2(c, r) * SquareStep);
                squares[name] = square;
                listaCuadrados.Add(name);
            }
        }
    }
}
