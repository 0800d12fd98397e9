namespace Brevanto.Game.Chapters.Cap7Arithmetic;

public sealed partial class Juego7_1
{
    private static readonly Vector2 BoardSize = new(500, 300);

    private readonly Countdown timer = new();
    private readonly RailCounter txtPuntosValue = RailCounter.Score();
    private readonly Label txtEcuacion = Text("", Theme.HugeText).Heavy().Colored(Chalkboard.Chalk).Named("txtEcuacion");
    private readonly Label txtResp = Text("", Theme.HugeText).Heavy().Named("txtResp");
    private readonly Label txtAnimPts = PopWord(Theme.TitleText).Named("txtAnimPts");
    private readonly SceneObject PanelResp = new("PanelResp");
    private readonly Keypad teclado;

    public Juego7_1() => teclado = Keypad.Digits(btnClicked);

    protected override IReadOnlyList<RailCounter> Counters => [timer, txtPuntosValue];

    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Chalkboard.Draw("Pizarra", BoardSize, txtEcuacion.Sized(BoardSize.X - 40, 90).At(0, 70), Text("=", Theme.HugeText).Heavy().Colored(Chalkboard.Chalk).Sized(60, 70).At(-110, -40))
            .At(-165, 40),
        PanelResp.Holding(Card().Sized(200, 86), txtResp.Sized(180, 70)).At(-125, 0),
        Panel(Theme.Shade, 18).Sized(Keypad.SizeOf(11, 3) + new Vector2(36, 36)).At(300, 0)
            .Holding(Panel(Accent.Lighter(0.75f), 12).Sized(Keypad.SizeOf(11, 3) + new Vector2(16, 16)), teclado),
        txtAnimPts.At(-165, -190),
    ];
}
