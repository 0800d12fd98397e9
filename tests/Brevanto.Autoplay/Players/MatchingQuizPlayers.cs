/*
 * Answers quiz questions by comparing the key of the question asked with what each button shows.
 * The base class runs the loop and picks the buttons, while derived classes supply the key from a
 * picture, a sound or a text. Press reads the key anew for every question, so right and wrong
 * answers follow the same path.
 */
namespace Brevanto.Autoplay.Players;

/// <summary>Plays a quiz whose buttons are labelled with the answers of its table.</summary>
public abstract class MatchingQuizPlayer(int page, string name) : PagePlayer(page)
{
    protected Texts Table => Game.Table($"Pages/{name}");

    /// <summary>The key of the question that is being asked.</summary>
    protected abstract int Asked { get; }

    /// <summary>
    /// The file name must be a bare number: a path ending in "/12" gives 12, and anything else
    /// throws.
    /// </summary>
    protected static int KeyOf(string resource) => int.Parse(Path.GetFileName(resource));

    protected virtual bool Answers(SceneObject button, int key) => button.Text == Table[$"answer{key}"];

    protected override void PlayToWin()
    {
        while (!Game.HasResult)
        {
            Press(right: true);
        }
    }

    protected override void PlayToLose()
    {
        // One right answer comes first, then wrong ones until the page gives its result.
        Press(right: true);
        while (!Game.HasResult)
        {
            Press(right: false);
        }
    }

    private void Press(bool right)
    {
        var asked = Asked;
        var buttons = Game.Find($"{name}/Respuestas").GetInChildren<Button>().Select(button => button.Owner);
        // Buttons that cannot be pressed are passed over; First throws if none is left that fits.
        Game.Click(buttons.First(button => button.Interactable && Answers(button, asked) == right));
    }
}

public abstract class PictureQuizPlayer(int page, string name) : MatchingQuizPlayer(page, name)
{
    protected override int Asked => KeyOf(Game.SpriteOf("imgPregunta"));
}

public abstract class ListeningQuizPlayer(int page, string name) : MatchingQuizPlayer(page, name)
{
    /// <summary>
    /// Relies on the question's sound being the last one started.
    /// </summary>
    protected override int Asked => KeyOf(Game.Speakers.Started[^1]);
}

public sealed class ComposersPlayer() : PictureQuizPlayer(6, "Juego2_1");

public sealed class ClassicsPlayer() : ListeningQuizPlayer(7, "Juego2_2");

public sealed class FilmMusicPlayer() : ListeningQuizPlayer(10, "Juego2_5");

public sealed class MonumentsPlayer() : PictureQuizPlayer(17, "Juego3_6");

public sealed class InventorsPlayer() : PictureQuizPlayer(20, "Juego4_3");

public sealed class InventionNamesPlayer() : MatchingQuizPlayer(18, "Juego4_1")
{
    /// <summary>
    /// The key is the name's zero-based place in the table's list.
    /// </summary>
    protected override int Asked => Table.List("invention").ToList().IndexOf(Game.TextOf("txtPregunta"));

    protected override bool Answers(SceneObject button, int key) => KeyOf(button.Sprite) == key;
}
