/*
 * Gives a listening quiz its film projector, with two turning reels and answer buttons that look
 * like frames on strips of film. Frame builds a button and records its picture and title in faces,
 * where ShowAnswer finds them again, so a button has to come from Frame before it can be given an
 * answer.
 */
namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>Page 10: eight films, to be told by their music.</summary>
public sealed class Juego2_5() : ListeningQuizPage(clips: 8, "Sounds/peliculas")
{
    private const float StripStep = 252;

    private readonly Dictionary<KitButton, (Image Emblem, Label Title)> faces = [];

    protected override string Machine => "Images/Musica/proyector";

    protected override IEnumerable<ISceneNode> MovingParts(AudioSource sound) =>
        [Reel(sound).At(-78, 150), Reel(sound).At(34, 150)];

    /// <summary>
    /// The emblems are requested before the base class starts the page.
    /// </summary>
    protected override void Start()
    {
        Stage.Assets.Preload(Keys.Select(EmblemOf));
        base.Start();
    }

    /// <summary>
    /// Strips and frames share StripStep as their vertical step, so each row of four frames lies on
    /// its own strip; changing it in one grid alone would part them.
    /// </summary>
    protected override ISceneNode Answers() => Group(
        "Peliculas",
        Grid("Cintas", columns: 1, new(0, StripStep), [Strip(), Strip()]),
        Grid("Respuestas", columns: 4, new(145, StripStep), [.. Keys.Select(Frame).Select(OverTick)]).At(0, 2));

    protected override void ShowAnswer(KitButton button, int key)
    {
        faces[button].Emblem.Sprite = EmblemOf(key);
        faces[button].Title.Text = Texts[$"answer{key}"];
    }

    private static string EmblemOf(int key) => $"Images/Peliculas/{key}";

    private static Image Reel(AudioSource sound) => Picture("Images/Musica/bobina").Sized(104).With(new Spinning(sound));

    private static Image Strip() => Picture("Images/Musica/cinta").Sized(590, 240);

    private KitButton Frame(int index)
    {
        var emblem = Picture().Named($"ImgPeli{index + 1}").Sized(122).At(0, 28);
        var title = Text("", Theme.SmallText).Named($"TitPeli{index + 1}").Sized(122, 62).At(0, -64);
        var button = AddAnswerButton("BtnPeli").Sized(136, 192).Showing(emblem, title);
        faces[button] = (emblem, title);
        return button;
    }
}
