/*
 * Builds the true-or-false page's scene and holds the controls that the round works on. Scene puts
 * the statement card, two buttons and the praise word on the scenery, and has to run before
 * iniciarJuego, which uses both buttons. A press passes its button's verdict to comprobarResp,
 * which scores it and either ends the page or brings the next statement.
 */
namespace Brevanto.Game.Pages;

public abstract partial class TrueOrFalsePage
{
    private static readonly Vector2 ButtonSize = new(300, 92);

    private readonly Countdown timer = new() { SecondsOnly = true };
    private readonly RailCounter pregAcertadas = RailCounter.Score(goal: Statements);
    private readonly Label txtPregunta = Text("", Theme.LargeText).Weighted(FontWeight.Bold).Named("txtPregunta");
    private readonly CorrectWord txtCorrecto = new();
    /// <summary>
    /// Null until Scene assigns them.
    /// </summary>
    private KitButton btnVerdadero = null!;
    private KitButton btnFalso = null!;

    protected override IReadOnlyList<RailCounter> Counters => [timer, pregAcertadas];

    /// <summary>The picture that the statements are read against. Its middle is left calm for the card.</summary>
    protected abstract string Scenery { get; }

    protected sealed override IEnumerable<ISceneNode> Scene()
    {
        Stage.Assets.Preload(Scenery);
        btnVerdadero = Answer("BtnVerdadero", "true", Icon("check", Theme.Right), verdadero: true);
        btnFalso = Answer("BtnFalso", "false", Icon("close", Theme.Wrong), verdadero: false);
        return
        [
            Picture(Scenery).Sized(920, 484).At(0, -6).Holding(
                Card().Sized(640, 196).At(0, 84).Holding(
                    Panel(Theme.Readable(Accent), 6).Sized(120, 8).At(0, 82),
                    txtPregunta.Sized(584, 150).At(0, -6)),
                btnVerdadero.At(-178, -136),
                btnFalso.At(178, -136),
                txtCorrecto.At(0, -50)),
        ];
    }

    private KitButton Answer(string name, string word, Image mark, bool verdadero)
    {
        const float MarkSize = 44;
        const float MarkMargin = 30;
        var button = CardButton(name).Sized(ButtonSize).WithText(Texts[word]).WithTextSize(Theme.LargeText);
        // Measured from the centre of the face: -150 + 30 + 22 puts the mark's middle at -98.
        var markX = -(ButtonSize.X / 2) + MarkMargin + (MarkSize / 2);
        button.Showing(mark.Sized(MarkSize).At(markX, 0));

        // The word is centred in what the mark leaves of the face.
        var (left, right) = (markX + (MarkSize / 2) + 8, (ButtonSize.X / 2) - 16);
        // With the mark at -98, the word runs from -68 to 134, so it is 202 wide and centred at
        // 33.
        button.Label.Sized(right - left, ButtonSize.Y - 12).At((left + right) / 2, 0);
        // Set after creation because the handler needs the button itself, to shake it on a wrong
        // answer.
        button.Clicked = () => comprobarResp(verdadero, button);
        return button;
    }
}
