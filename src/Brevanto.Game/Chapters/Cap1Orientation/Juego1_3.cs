namespace Brevanto.Game.Chapters.Cap1Orientation;

/// <summary>Page 3: ten sentences about the cardinal points, each to be given its ending.</summary>
public sealed class Juego1_3 : SentenceQuizPage
{
    protected override string Emblem => "Images/Emblemas/1";

    protected override string Scenery => "Images/Preguntas/carta";

    protected override float AnswerSize => Idioma is Language.Japanese or Language.Chinese ? 22 : Theme.CompactText;
}
