namespace Brevanto.Game.Pages;

/// <summary>The questions of a quiz that are still unanswered, in a circle that can be leafed through.</summary>
public sealed class QuestionRing<T>(IEnumerable<T> order)
{
    private readonly List<T> questions = [.. order];
    private int pregActual;

    public T Current => questions[pregActual];

    public int Count => questions.Count;

    public void Next() => pregActual = pregActual + 1 < Count ? pregActual + 1 : 0;

    public void Previous() => pregActual = (pregActual > 0 ? pregActual : Count) - 1;

    /// <summary>Takes the current question out and steps on, which passes over its successor until the ring comes round.</summary>
    public void RemoveCurrent()
    {
        questions.RemoveAt(pregActual);
        Next();
    }
}
