/*
 * Wraps a card button as one lamp of the board, with a glint for the lit state and an icon for the
 * marks at the end. The constructor leaves it looking blank, and Show then sets fill, glint and
 * icon together, so no trace of the former state remains.
 */
namespace Brevanto.Game.Chapters.Cap9Memory;

/// <summary>A square of the light board: a lamp that is blank or lit, and marked when the game ends.</summary>
public sealed class LampSquare : ISceneNode
{
    private static readonly Color BlankColour = new(236, 236, 236);
    private static readonly Color LitColour = new(10, 219, 18);
    private static readonly Color AnswerColour = new(83, 115, 255);

    private readonly KitButton button;
    private readonly SceneObject glint;
    private readonly Image mark = Picture();

    public LampSquare(string name, float size, Action tapped)
    {
        glint = Group(
            "Brillo",
            Disc(Color.White.WithAlpha(0.85f)).Sized(size * 0.28f).At(-size * 0.2f, size * 0.2f),
            Disc(Color.White.WithAlpha(0.4f)).Sized(size * 0.62f)).Hidden();
        // ShowsDisabled is off because the lamps are disabled when the game ends, while their
        // colours still have to tell the answer from the mistake.
        button = CardButton(name, tapped).Showing(glint, mark.Sized(size * 0.6f)).Sized(size);
        (button.Fill, button.Radius, button.ShowsDisabled) = (BlankColour, 8, false);
    }

    public SceneObject Owner => button.Owner;

    public bool Interactable { set => button.Interactable = value; }

    public void Show(Lamp lamp)
    {
        // Lit is handled by the default arm, so a value added to Lamp would get the lit colour,
        // but no glint.
        button.Fill = lamp switch
        {
            Lamp.Blank => BlankColour,
            Lamp.Answer => AnswerColour,
            Lamp.Mistake => Theme.Wrong,
            _ => LitColour,
        };
        glint.Visible = lamp is Lamp.Lit;
        mark.Upcoming = ["Images/Icons/star", "Images/Icons/close"];
        mark.Sprite = lamp switch
        {
            Lamp.Answer => "Images/Icons/star",
            Lamp.Mistake => "Images/Icons/close",
            _ => "",
        };
    }
}
