/*
 * Lays out a row of framed pictures, a go button below it and a row of answer cards at the bottom.
 * One loop fills cards, answerPictures and answers together, so an index means the same column in
 * all three. The pictures start empty, and each is told which sprites may come next.
 */
namespace Brevanto.Game.Chapters.Cap9Memory;

public sealed partial class Juego9_4
{
    private const float CardSize = 150;
    /// <summary>
    /// Both rows use this step, so each answer stands right below a picture. The gaps are 20
    /// between pictures and 42 between the smaller answers.
    /// </summary>
    private const float CardStep = 170;
    private const float AnswerSize = 128;

    private readonly Countdown timer = new();
    private readonly RailCounter txtPuntosValue = RailCounter.Score();
    private readonly List<Image> cards = [];
    private readonly List<Image> answerPictures = [];
    private readonly List<KitButton> answers = [];
    /// <summary>
    /// Lies at the same spot as the go button and starts faded out, on a layer of its own choosing.
    /// </summary>
    private readonly Image animCorrecto = Picture().Named("animCorrecto");
    private KitButton btnGo = null!;

    protected override IReadOnlyList<RailCounter> Counters => [timer, txtPuntosValue];

    private static string SpriteOf(string key) => $"Images/Universo/{key}";

    protected override IEnumerable<ISceneNode> Scene()
    {
        Stage.Assets.Preload(arrayListCartas.Select(SpriteOf));
        // Created here because a field initialiser cannot use the instance members btnGoClicked
        // and Texts.
        btnGo = FilledButton("BtnGo", btnGoClicked).WithText(Texts["go"]).WithTextSize(Theme.LargeText).Sized(200, 64);
        for (var n = 0; n < OnShow; n++)
        {
            // The handler needs a copy: a for loop has a single n, which all the lambdas would
            // share, and every button would then report OnShow.
            var number = n;
            // Any of the pictures may come in the next round, and all of them together fit the cache at both sizes.
            cards.Add(Picture().Named($"ImgCarta{n}"));
            answerPictures.Add(Picture().Named($"ImgResp{n}"));
            cards[n].Upcoming = answerPictures[n].Upcoming = [.. arrayListCartas.Select(SpriteOf)];
            answers.Add(CardButton($"BtnResp{n}", () => btnRespClicked(number)).Showing(answerPictures[n].Filling(10, 10)).Sized(AnswerSize));
        }

        // The counts of both grids come from OnShow, while the panels are a fixed 880 wide. Each
        // further column needs another 170, so a larger OnShow may call for wider panels.
        return
        [
            Panel(Theme.Night, 18).Sized(880, 206).At(0, 148)
                .Holding(Grid("Imagenes", OnShow, new(CardStep, 0), [.. cards.Select(Frame)])),
            btnGo.At(0, -2),
            Panel(Theme.Shade, 18).Sized(880, 176).At(0, -166)
                .Holding(Grid("Respuestas", OnShow, new(CardStep, 0), answers)),
            animCorrecto.Sized(90).At(0, -2).FadedOut().OnLayer(Layers.PagePanel),
        ];
    }

    /// <summary>A picture in its frame. When the picture vanishes, the empty frame asks where it went.</summary>
    private static SceneObject Frame(Image picture) => Panel(Theme.Night.Lighter(0.1f)).Sized(CardSize).Holding(
        Icon("question", Theme.Night.Lighter(0.35f)).Sized(64),
        new Box { Edge = Theme.Night.Lighter(0.35f), EdgeWidth = 3, Dash = 10, Radius = Theme.CardRadius }.Filling(6, 6),
        picture.Filling()).Owner;
}
