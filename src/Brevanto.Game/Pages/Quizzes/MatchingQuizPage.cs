namespace Brevanto.Game.Pages;

/// <summary>
/// As many buttons as questions: the questions come one at a time, and each is matched with its own button, which then goes.
/// A question and its answer share a key, counted from 0.
/// </summary>
public abstract class MatchingQuizPage(int questions) : PageGame
{
    private readonly Countdown timer = new();
    private readonly RailCounter vidas = RailCounter.Lives();
    private readonly RailCounter pregAcertadas = RailCounter.Score(goal: questions);
    private readonly List<KitButton> buttons = [];
    private List<int> keyOfButton = [.. Enumerable.Range(0, questions)];
    private QuestionRing<int> unanswered = new([]);

    protected IEnumerable<int> Keys => Enumerable.Range(0, questions);

    /// <summary>The keys of the questions that can be asked after the current one.</summary>
    protected IEnumerable<int> ComingKeys => unanswered.Coming;

    /// <summary>In seconds; none for a quiz without a clock.</summary>
    protected virtual float? TimeLimit => null;

    /// <summary>The number of wrong answers that fails the page.</summary>
    protected virtual int Lives => 1;

    protected sealed override IReadOnlyList<RailCounter> Counters =>
        [.. new[] { TimeLimit is null ? null : timer, Lives > 1 ? vidas : null, pregAcertadas }.OfType<RailCounter>()];

    /// <summary>Puts a tick under a button, to be seen once the button has gone.</summary>
    protected static SceneObject OverTick(KitButton button) => Group(
        "",
        Panel(Theme.Shade).Sized(button.Owner.Size - new Vector2(4)).Holding(Icon("check", Theme.Right).Sized(32)),
        button);

    protected abstract void Ask(int key);

    /// <summary>Makes the next answer button. Until they are mixed, the buttons answer the keys in order.</summary>
    protected KitButton AddAnswerButton(string namePrefix)
    {
        var index = buttons.Count;
        buttons.Add(CardButton($"{namePrefix}{index + 1}", () => respuestaPulsada(index)));
        return buttons[index];
    }

    /// <summary>Deals the answers out anew, and returns each button with the key that it has to show from now on.</summary>
    protected IEnumerable<(KitButton Button, int Key)> desordenarArray() => buttons.Zip(keyOfButton = Random.Shuffle(Keys));

    protected override void iniciarJuego()
    {
        buttons.ForEach(button => button.Effects.Restore());
        timer.Set(TimeLimit ?? 0);
        (vidas.Value, pregAcertadas.Value) = (Lives, 0);
        unanswered = new(Random.Shuffle(Keys));
        Ask(unanswered.Current);
    }

    protected override void Play()
    {
        if (TimeLimit is not null && timer.RunsOut())
        {
            EndQuiz(false);
        }
    }

    protected virtual void EndQuiz(bool completado) => Finish(completado);

    protected void siguientePregunta()
    {
        unanswered.Next();
        Ask(unanswered.Current);
    }

    protected void anteriorPregunta()
    {
        unanswered.Previous();
        Ask(unanswered.Current);
    }

    private void respuestaPulsada(int index)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (keyOfButton[index] == unanswered.Current)
        {
            buttons[index].Effects.ZoomOut();
            CountRightAnswer();
        }
        else
        {
            buttons[index].Effects.Shake();
            LoseLife();
        }
    }

    private void CountRightAnswer()
    {
        if (++pregAcertadas.Value == questions)
        {
            EndQuiz(true);
            return;
        }

        unanswered.RemoveCurrent();
        Ask(unanswered.Current);
    }

    private void LoseLife()
    {
        if (vidas.Value > 1)
        {
            vidas.Value--;
        }
        else
        {
            EndQuiz(false);
        }
    }
}
