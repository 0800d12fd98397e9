/*
 * Gives a listening quiz its gramophone: a disc whose spinning is tied to the sound, a needle, and
 * a grid of answer buttons in two columns.
 */
namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>Page 7: ten pieces of classical music on a gramophone, to be told by ear.</summary>
public sealed class Juego2_2() : ListeningQuizPage(clips: 10, "Sounds")
{
    private static readonly Vector2 Slant = new(1, 0.3f);

    protected override string Machine => "Images/Musica/gramofono";

    protected override IEnumerable<ISceneNode> MovingParts(AudioSource sound)
    {
        // The spin belongs to the picture and the flattening to the group around it, so the disc
        // turns inside a still ellipse.
        var turntable = Group("Plato", Picture("Images/Musica/disco").Sized(150).With(new Spinning(sound))).At(-12, -10);
        turntable.Scale = Slant;
        return [turntable, Picture("Images/Musica/aguja").Sized(80, 50).At(56, 10)];
    }

    protected override ISceneNode Answers() =>
        Grid("Respuestas", columns: 2, new(301, 100), [.. Keys.Select(_ => OverTick(Piece()))]);

    protected override void ShowAnswer(KitButton button, int key) => button.WithText(Texts[$"answer{key}"]);

    private KitButton Piece() => AddAnswerButton("Btn").WithTextSize(Theme.CompactText).Sized(287, 86);
}
