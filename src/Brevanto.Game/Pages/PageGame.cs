using Brevanto.Game.Chapters;

namespace Brevanto.Game.Pages;

/// <summary>
/// The page protocol. A page starts paused behind the information screen, plays while it is neither paused nor finished,
/// reports once for each attempt, and is restarted by its chapter's controller after a failure.
/// </summary>
public abstract class PageGame : Component
{
    private const float AnswersSettleSeconds = 0.3f;

    private ChapterController? controller;

    public bool juegoPausado { get; private set; }

    /// <summary>The attempt is decided, though its report may still be to come.</summary>
    public bool juegoFinalizado { get; private set; }

    /// <summary>What lies on the paper, around its centre. It is hidden while the page is paused.</summary>
    public SceneObject Board { get; } = Notebook.OnPaper("Tablero");

    /// <summary>A full-screen picture that replaces the desk and the paper while this page runs.</summary>
    public virtual SceneObject? OwnBackground => null;

    protected bool IsPlaying => !juegoPausado && !juegoFinalizado;

    protected RandomSource Random => Stage.Random;

    protected Language Idioma => Stage.Language;

    /// <summary>The chapter's colour. Darken it with <see cref="Theme.Readable"/> where it is text or carries text.</summary>
    protected Color Accent => Owner.GetInParents<Notebook>()!.Accent;

    /// <summary>The page's own texts in the player's language, from assets/Text/Pages.</summary>
    protected Texts Texts => TextTable.Load(Stage.Assets, TextTablePath)[Idioma];

    protected virtual string TextTablePath => $"Pages/{GetType().Name}";

    /// <summary>The clock, lives and score that the page shows on the rail, from the top down.</summary>
    protected virtual IReadOnlyList<RailCounter> Counters => [];

    /// <summary>The board is hidden while the page is paused, and drawn ahead meanwhile for when it shows again.</summary>
    public virtual void pausarJuego(bool pausar) => (juegoPausado, Board.Visible, Board.ShownSoon) = (pausar, !pausar, pausar);

    /// <summary>Starts again from scratch after a failure. It leaves the pause as it is.</summary>
    public virtual void reiniciarJuego()
    {
        StopRoutines();
        juegoFinalizado = false;
        iniciarJuego();
    }

    internal void ReportTo(ChapterController chapterController) => controller = chapterController;

    /// <summary>Builds what lies on the paper. Called once, when the page is already on the stage.</summary>
    protected abstract IEnumerable<ISceneNode> Scene();

    /// <summary>Sets an attempt up, the first and every retry alike.</summary>
    protected abstract void iniciarJuego();

    /// <summary>Every frame in which the page is neither paused nor finished.</summary>
    protected virtual void Play()
    {
    }

    /// <summary>Ends the attempt and reports it. The page's routines end with it; a second result is ignored.</summary>
    protected void Finish(bool completado)
    {
        if (Decide())
        {
            controller?.finalizarJuego(completado);
        }
    }

    /// <summary>Ends the attempt now, but lets the player see why for a while before it is reported.</summary>
    protected void FinishAfter(float seconds, bool completado)
    {
        if (Decide())
        {
            After(seconds, () => controller?.finalizarJuego(completado));
        }
    }

    /// <summary>Does something later, unless the attempt ends first.</summary>
    protected Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>
    /// Answers that change in place after a right answer take no click for a moment, so that the second click of a double
    /// click does not land on the next question. An attempt that ends meanwhile leaves them to its retry to switch on.
    /// </summary>
    protected void LetSettle(IReadOnlyList<KitButton> answers)
    {
        SetInteractable(answers, false);
        After(AnswersSettleSeconds, () => SetInteractable(answers, true));
    }

    protected static void SetInteractable(IReadOnlyList<KitButton> buttons, bool interactable)
    {
        foreach (var button in buttons)
        {
            button.Interactable = interactable;
        }
    }

    /// <summary>A label with one fixed text of the page's own table.</summary>
    protected Label Word(string key, float size = Theme.BodyText, TextAlignment alignment = TextAlignment.Center)
    {
        var label = Text("", size, alignment);
        return label.With(new PalabraIdioma(label, TextTablePath, key));
    }

    protected sealed override void Awake()
    {
        if (OwnBackground is { } background)
        {
            Owner.AddChild(background);
        }

        Owner.Holding(Board.Holding(Scene()), RailCounter.Stack(Counters));
    }

    protected override void Start()
    {
        iniciarJuego();
        if (Idioma is Language.Russian)
        {
            foreach (var label in Board.GetInChildren<Label>())
            {
                label.UseBuiltInFont();
            }
        }
    }

    protected override void Update()
    {
        if (IsPlaying)
        {
            Play();
        }
    }

    private bool Decide()
    {
        if (juegoFinalizado)
        {
            return false;
        }

        juegoFinalizado = true;
        StopRoutines();
        return true;
    }
}
