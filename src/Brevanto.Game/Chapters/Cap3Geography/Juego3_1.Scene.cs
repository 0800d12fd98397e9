/*
 * Builds the counters, the banner and four rows of seven flag cards, which the rest of the class
 * then refills for each attempt. Scene has to run before the first deal, because the deal walks
 * banderasPintadas and an empty list would show no flags.
 */
namespace Brevanto.Game.Chapters.Cap3Geography;

public sealed partial class Juego3_1
{
    private const string Bunting = "Images/Preguntas/banderines";

    private readonly Countdown timer = new();
    private readonly RailCounter contVidas = RailCounter.Lives();
    private readonly RailCounter pregAcertadas = RailCounter.Score(goal: Questions);
    private readonly Label txtPaisAEncontrar = Text("", Theme.TitleText).Heavy().Named("txtPaisAEncontrar");
    private readonly CorrectWord txtCorrecto = new();
    private readonly List<FlagButton> banderasPintadas = [];

    protected override IReadOnlyList<RailCounter> Counters => [timer, contVidas, pregAcertadas];

    protected override IEnumerable<ISceneNode> Scene()
    {
        // All thirty flags are loaded, not just twenty-eight, because each attempt draws its own
        // set.
        Stage.Assets.Preload(CountryKeys.Select(Flag.SpriteOf).Append(Bunting));
        banderasPintadas.AddRange(
            Enumerable.Range(1, totNumBanderasEnPantalla).Select(number => new FlagButton($"Bandera{number}", comprobarResp)));
        return
        [
            Picture(Bunting).Sized(920, 100).At(0, 200).Holding(
                txtPaisAEncontrar.Colored(Color.White).Sized(340, 60).At(0, 4),
                txtCorrecto.At(330, -10)),
            Grid("Banderas", columns: 7, new(132, 99), banderasPintadas).At(0, -54),
        ];
    }
}
