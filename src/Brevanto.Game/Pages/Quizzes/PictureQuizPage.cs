namespace Brevanto.Game.Pages;

/// <summary>Pictures to leaf through on the left, and the words that go with them on the right.</summary>
/// <remarks>The page's text table holds the words as "answer0" and so on, by the keys of the pictures.</remarks>
/// <param name="folder">Holds a picture for each key, and the scenery "fondo" that they are shown against.</param>
public abstract class PictureQuizPage(int questions, string folder) : MatchingQuizPage(questions)
{
    private const int Rows = 5;
    private const float Gap = 12;

    private static readonly Vector2 AnswersSize = new(546, 500);

    private readonly Image picture = Picture().Named("imgPregunta");

    protected abstract float AnswerSize { get; }

    /// <summary>Places the picture, and whatever goes with it, on the scenery.</summary>
    protected abstract ISceneNode Hang(Image picture);

    protected override IEnumerable<ISceneNode> Scene()
    {
        Stage.Assets.Preload(Keys.Select(SpriteOf));
        var columns = Keys.Count() / Rows;
        var step = AnswersSize / new Vector2(columns, Rows);
        var answers = Keys.Select(_ => AddAnswerButton("BtnResp").WithTextSize(AnswerSize).Sized(step - new Vector2(Gap)));
        return
        [
            Picture($"{folder}/fondo").Sized(360, 492).At(-275, 0).Holding(
                Hang(picture),
                RoundButton("BtnAnterior", "left", anteriorPregunta).At(-50, -200),
                RoundButton("BtnSiguiente", "right", siguientePregunta).At(50, -200)),
            Grid("Respuestas", columns, step, [.. answers.Select(OverTick)]).At(189, 2),
        ];
    }

    protected override void iniciarJuego()
    {
        base.iniciarJuego();
        foreach (var (button, key) in desordenarArray())
        {
            button.WithText(Texts[$"answer{key}"]);
        }
    }

    protected override void Ask(int key)
    {
        picture.Sprite = SpriteOf(key);

        // Whichever picture comes next is ready for its frame; all of them at once may not fit beside the rest.
        picture.Upcoming = [.. ComingKeys.Distinct().Select(SpriteOf)];
    }

    private string SpriteOf(int key) => $"{folder}/{key}";
}
