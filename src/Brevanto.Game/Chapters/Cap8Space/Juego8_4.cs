namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>Page 48: ten questions about space.</summary>
public sealed class Juego8_4 : FourAnswerQuizPage
{
    protected override string Scenery => "Images/Preguntas/espacio";
}
