/*
 * Builds the lock page: a padlock with its code panel, a legend for the pegs and one CodeRow per
 * try. Scene fills the rows list and hands each row comprobarResp and btnClicked, so it has to run
 * before iniciarJuego, which opens rows[0]. The shackle and both code labels are fields because
 * starting and ending a round moves, fades or hides them.
 */
namespace Brevanto.Game.Chapters.Cap10Logic;

public sealed partial class Juego10_1
{
    private const float RowTop = 214;
    private const float RowStep = 61;
    private const float ShackleRadius = 62;

    /// <summary>
    /// The legs end 70 below the shackle's origin and the body's top edge is at 75, so shut puts
    /// their ends at 26, inside the body, and open lifts them to 86, just clear of it.
    /// </summary>
    private static readonly Vector2 ShackleShut = new(0, 96);
    private static readonly Vector2 ShackleOpen = new(0, 156);
    private static readonly Color Steel = new(150, 160, 170);

    private readonly Countdown timer = new();
    private readonly AudioSource lockSound = new("Sounds/candado");
    private readonly ResultWord txtCompletado = new();
    private readonly Label txtNumSecreto = Text("", Theme.HugeText).Heavy().Colored(Theme.Gold).Named("txtNumSecreto");
    private readonly Label hiddenCode = Text("?????", Theme.HugeText).Heavy().Colored(Theme.Gold.Darker(0.45f));
    private readonly SceneObject arco = Group("Arco");
    private readonly List<CodeRow> rows = [];

    protected override IReadOnlyList<RailCounter> Counters => [timer];

    protected override IEnumerable<ISceneNode> Scene()
    {
        rows.AddRange(Enumerable.Range(0, Tries).Select(number => new CodeRow(number, comprobarResp, btnClicked)));
        return
        [
            Padlock().With(lockSound).At(-300, 24),
            Legend().At(-300, -190),
            txtCompletado.At(-300, -190),
            Group("marcoCuadrados", rows.Select(row => row.At(0, RowTop - (row.Number * RowStep)))),
        ];
    }

    private SceneObject Legend() => Group(
        "Leyenda",
        Panel(Theme.Night, 12).Sized(300, 84),
        CodeRow.Peg(inPlace: true).At(-124, 18),
        Word("inPlace", Theme.SmallText, TextAlignment.Left).Colored(Color.White).Sized(236, 34).At(12, 18),
        CodeRow.Peg(inPlace: false).At(-124, -18),
        Word("elsewhere", Theme.SmallText, TextAlignment.Left).Colored(Color.White).Sized(236, 34).At(12, -18));

    private SceneObject Padlock()
    {
        // The shackle is a thick arc with its legs going down into the body, lit from the upper left.
        List<Vector2> bend = [new(-ShackleRadius, -70), .. Enumerable.Range(0, 25).Select(step => Arc(step / 24f)), new(ShackleRadius, -70)];
        // The 14 points are the left foot and arc steps 0 to 12, which end at the crown, so the
        // highlight stays on the left half.
        arco.Holding(
            Line(Steel.Darker(0.3f), 30, bend),
            Line(Steel, 22, bend),
            Line(Steel.Lighter(0.45f), 5, [.. bend.Take(14).Select(point => point * 0.9f + new Vector2(-4, 2))]));
        return Group(
            "Candado",
            arco,
            new Box { Fill = Theme.Gold.Lighter(0.15f), FillBottom = Theme.Gold.Darker(0.25f), Edge = Theme.Gold.Darker(0.4f), EdgeWidth = 3, Radius = 30, Lip = 8 }
                .Sized(280, 230).At(0, -40),
            Panel(Theme.Gold.Lighter(0.45f), 6).Sized(220, 8).At(-10, 62),
            Panel(Theme.Night, 12).Sized(226, 78).At(0, -6).Holding(hiddenCode.Filling(8, 4), txtNumSecreto.Filling(8, 4)),
            Disc(Theme.Gold.Darker(0.5f)).Sized(34).At(0, -92),
            Polygon(Theme.Gold.Darker(0.5f), new(-8, -96), new(8, -96), new(12, -128), new(-12, -128)));

        static Vector2 Arc(float share)
        {
            // Share 0 gives (-62, 0), 0.5 gives (0, 62) and 1 gives (62, 0), so the bend runs left
            // to right over the top and meets both legs.
            var (sin, cos) = MathF.SinCos(MathF.PI * (1 - share));
            return new Vector2(cos, sin) * ShackleRadius;
        }
    }
}
