/*
 * Lays out the temple with its question, the answer line and two keypads, one of digits and one of
 * Roman letters. Both keypads stand at the same spot and send their keys to buttonClicked;
 * generarNumero shows the one that suits the answer and hides the other.
 */
namespace Brevanto.Game.Chapters.Cap7Arithmetic;

public sealed partial class Juego7_5
{
    private static readonly Vector2 TabletSize = new(400, 200);
    private static readonly Vector2 KeypadAt = new(305, -10);

    private readonly Countdown timer = new();
    private readonly RailCounter txtPuntosValue = RailCounter.Score();
    private readonly Label txtEcuacion = Text("", Theme.HugeText).Heavy().Colored(Stone.Carving).Named("txtEcuacion");
    private readonly Label txtResp = Text("", Theme.TitleText).Heavy().Named("txtResp");
    private readonly Label txtAnimPts = PopWord(Theme.TitleText).Named("txtAnimPts");
    private readonly SceneObject marcoTecladoNormal = new("marcoTecladoNormal");
    private readonly SceneObject marcoTecladoRomano = new("marcoTecladoRomano");
    private readonly Keypad digitKeys;
    private readonly Keypad letterKeys;

    /// <summary>
    /// Made here because field initializers cannot refer to the instance method buttonClicked.
    /// </summary>
    public Juego7_5() => (digitKeys, letterKeys) = (Keypad.Digits(buttonClicked), Keypad.RomanLetters(buttonClicked));

    protected override IReadOnlyList<RailCounter> Counters => [timer, txtPuntosValue];

    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Stone.Temple("Templo", TabletSize, txtEcuacion.Sized(TabletSize.X - 50, 100)).At(-175, 45),
        Card().Sized(400, 80).At(-175, -165).Holding(txtResp.Sized(380, 60)),
        marcoTecladoNormal.Holding(Stone.Plinth(Keypad.SizeOf(11, 3)), digitKeys).At(KeypadAt),
        marcoTecladoRomano.Holding(Stone.Plinth(Keypad.SizeOf(8, 4)), letterKeys).At(KeypadAt),
        txtAnimPts.At(-175, -95),
    ];
}
