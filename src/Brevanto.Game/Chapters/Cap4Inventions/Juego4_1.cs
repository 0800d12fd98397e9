/*
 * Offers a picture button for each key and, in Ask, writes the name of the invention to be found
 * above them. One key links the two: it selects the image in Invention and the text in Ask, so
 * both sets must be numbered alike.
 */
namespace Brevanto.Game.Chapters.Cap4Inventions;

/// <summary>Page 18: ten inventions on a workshop's shelves, each to be picked out by its name.</summary>
public sealed class Juego4_1() : MatchingQuizPage(questions: 10)
{
    private readonly Label txtPregunta = Text("", 36).Weighted(FontWeight.Bold).Colored(Color.White).Named("txtPregunta");

    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Picture("Images/Inventos/fondo").Sized(910, 492),
        txtPregunta.Sized(560, 76).At(0, 183),
        Grid("Respuestas", columns: 5, new(174, 184), [.. Keys.Select(Invention).Select(OverTick)]).At(0, -54),
    ];

    protected override void Ask(int key) => txtPregunta.Text = Texts[$"invention{key}"];

    private KitButton Invention(int key) =>
        AddAnswerButton("Btn").Sized(158, 152).Showing(Picture($"Images/Inventos/{key}").Sized(138));
}
