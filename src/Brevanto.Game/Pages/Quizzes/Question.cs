namespace Brevanto.Game.Pages;

/// <summary>A question with its answers, of which the first is the right one.</summary>
public sealed record Question(string Text, IReadOnlyList<string> Answers)
{
    public string RightAnswer => Answers[0];
}
