namespace Brevanto.Game.Pages;

/// <summary>Ten portraits to be given their names, in a minute and with two lives.</summary>
public abstract class PortraitQuizPage(string folder) : PictureQuizPage(questions: 10, folder)
{
    protected override float? TimeLimit => 60;

    protected override int Lives => 2;

    protected override float AnswerSize => Theme.BodyText;

    protected override ISceneNode Hang(Image picture) => picture.Sized(308, 360).At(0, 36);
}
