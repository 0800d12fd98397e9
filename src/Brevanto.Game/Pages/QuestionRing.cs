namespace Brevanto.Game.Pages;

/// <summary>The questions of a quiz that are still unanswered, in a circle that can be leafed through.</summary>
public sealed class QuestionRing<T>(IEnumerable<T> order)
{
    private readonly List<T> questions = [.. order];
    private int pregActual;

    public T Current => questions[pregActual];

    public int Count => questions.Count;

    /// <summary>The questions that can come next: after the current one is answered, and one on either side.</summary>
    public IEnumerable<T> Coming
    {
        get
        {
            if (Count > 1)
            {
                // Answering takes the current one out and steps on: this is where that lands, counted without it.
                var answered = pregActual + 1 < Count - 1 ? pregActual + 1 : 0;
                yield return questions[answered < pregActual ? answered : answered + 1];
                yield return questions[pregActual + 1 < Count ? pregActual + 1 : 0];
                yield return questions[(pregActual > 0 ? pregActual : Count) - 1];
            }
        }
    }

    public void Next() => pregActual = pregActual + 1 < Count ? pregActual + 1 : 0;

    public void Previous() => pregActual = (pregActual > 0 ? pregActual : Count) - 1;

    /// <summary>Takes the current question out and steps on, which passes over its successor until the ring comes round.</summary>
    public void RemoveCurrent()
    {
        questions.RemoveAt(pregActual);
        Next();
    }
}
