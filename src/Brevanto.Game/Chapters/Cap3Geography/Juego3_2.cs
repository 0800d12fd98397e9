namespace Brevanto.Game.Chapters.Cap3Geography;

/// <summary>Page 13: choose the capitals of ten countries within a minute, without a mistake.</summary>
public sealed class Juego3_2() : ChoiceQuizPage(Choices, lives: 1)
{
    private const int Choices = 5;
    private const int Seconds = 60;

    private static readonly IReadOnlyList<string> Countries =
    [
        "Rusia", "Albania", "Belgica", "Portugal", "Francia", "China", "Spain", "Rumania", "Peru", "Grecia",
        "Eslovaquia", "Croacia", "Alemania", "Paraguay", "Canada", "Catar", "Colombia", "Polonia", "Noruega", "Letonia",
        "Turquia", "Honduras", "Israel", "Suecia", "Italia", "Marruecos", "Ecuador", "Japon", "Suiza", "Senegal",
    ];

    private readonly Countdown timer = new();

    protected override IReadOnlyList<RailCounter> Counters => [timer, .. base.Counters];

    protected override string Scenery => "Images/Preguntas/capitales";

    protected override void iniciarJuego()
    {
        timer.Set(Seconds);
        base.iniciarJuego();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
        }
    }

    protected override IReadOnlyList<Question> desordenarArray()
    {
        // A capital that has been a right answer is no wrong choice afterwards: it would be too easy to rule out.
        List<string> pool = [.. Countries];
        List<Question> questions = [];
        foreach (var country in Random.Draw(Countries, QuestionsToPass))
        {
            pool.Remove(country);
            var offered = Random.Draw(pool, Choices - 1).Prepend(country);
            questions.Add(new(Stage.Paises[country], [.. offered.Select(field => Stage.Capitales[field])]));
        }

        return questions;
    }

    // The country is on the suitcase's label, and the capitals are the boards of the signpost.
    protected override IEnumerable<ISceneNode> Arrange(Label question, IReadOnlyList<KitButton> buttons, CorrectWord confirmation)
    {
        question.FontSize = Theme.TitleText;
        return
        [
            question.Sized(280, 84).At(-200, -92),
            Grid("Respuestas", columns: 1, new(0, 76), [.. buttons.Select(Signboard)]).At(250, 18),
            confirmation.At(-200, 110),
        ];
    }

    private KitButton Signboard(KitButton button, int index)
    {
        var pointsLeft = index % 2 == 1;
        button.Label.Filling(44, 3);
        return button.WithTextSize(Theme.LargeText).Sized(330, 62)
            .Showing(Icon(pointsLeft ? "left" : "right", Accent).Sized(28).At(pointsLeft ? -140 : 140, 0));
    }
}
