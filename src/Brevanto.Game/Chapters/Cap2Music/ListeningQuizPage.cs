namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>A clip plays, and the player presses its title. There is no clock, but the first wrong press fails the page.</summary>
/// <remarks>The page's text table holds the titles as "answer0" and so on, by the keys of the clips.</remarks>
public abstract class ListeningQuizPage(int clips, string soundFolder) : MatchingQuizPage(clips)
{
    private readonly AudioSource imgSonido = new();

    /// <summary>The picture of what plays the clips.</summary>
    protected abstract string Machine { get; }

    /// <summary>What moves on that picture while a clip plays.</summary>
    protected abstract IEnumerable<ISceneNode> MovingParts(AudioSource sound);

    protected abstract ISceneNode Answers();

    protected abstract void ShowAnswer(KitButton button, int key);

    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Picture(Machine).Named("ImgSonido").With(imgSonido).Sized(300, 492).At(-305, 0).Holding(MovingParts(imgSonido)).Holding(
            new SoundMeter(imgSonido).At(0, -131),
            Grid("Mandos", columns: 4, new(68, 0),
            [
                RoundButton("BtnAnterior", "left", anteriorPregunta),
                RoundButton("BtnPlay", "play", play),
                RoundButton("BtnStop", "stop", pause),
                RoundButton("BtnSiguiente", "right", siguientePregunta),
            ]).At(0, -204)),
        Answers().At(160, 0),
    ];

    protected override void iniciarJuego()
    {
        base.iniciarJuego();
        foreach (var (button, key) in desordenarArray())
        {
            ShowAnswer(button, key);
        }
    }

    protected override void Ask(int key)
    {
        imgSonido.Clip = $"{soundFolder}/{key}";
        play();
    }

    protected override void EndQuiz(bool completado)
    {
        pause();
        base.EndQuiz(completado);
    }

    // The clips are the questions, so they play even with the sound switched off.
    private void play() => imgSonido.Play();

    private void pause() => imgSonido.Stop();
}
