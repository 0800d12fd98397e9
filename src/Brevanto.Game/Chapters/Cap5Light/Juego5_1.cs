namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>Page 28: ten questions about light.</summary>
public sealed class Juego5_1 : FourAnswerQuizPage
{
    protected override string Scenery => "Images/Preguntas/luz";
}
