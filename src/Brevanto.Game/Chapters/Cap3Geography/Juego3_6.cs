namespace Brevanto.Game.Chapters.Cap3Geography;

/// <summary>Page 17: fifteen monuments on postcards, each to be matched with the place where it stands.</summary>
public sealed class Juego3_6() : PictureQuizPage(questions: 15, "Images/Monumentos")
{
    private readonly Label txtNomMonumento = Text("", 26).Weighted(FontWeight.Bold).Named("txtNomMonumento");

    protected override float? TimeLimit => 90;

    protected override float AnswerSize => 17;

    protected override ISceneNode Hang(Image picture) =>
        Group("Postal", picture.Sized(320, 240).At(0, 106), txtNomMonumento.Sized(316, 76).At(0, -58));

    protected override void Ask(int key)
    {
        base.Ask(key);
        txtNomMonumento.Text = Texts[$"monument{key}"];
    }
}
