/*
 * Shows one rook and keeps its square, name and halo in step. A tap goes to the delegate; MoveTo
 * and setSelected only record and display what they are told, so a move must be checked against
 * RookBoard beforehand. MoveTo renames the owner, while nomInicial keeps the first name.
 */
namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>A rook, named after the square that it stands on.</summary>
public sealed class Torre : Component
{
    private static readonly Color SelectedTint = new(22, 105, 250);

    private readonly Box halo = Disc(SelectedTint);

    public Torre(int square, Action<Torre> tapped)
    {
        nomInicial = NameOn(square);
        Square = square;
        var (button, picture) = (new Button { Clicked = () => tapped(this) }, Picture("Images/Ajedrez/torre").Sized(44, 50).Owner);
        Owner.Named(nomInicial).Sized(54).With(button, new HoverLift(button, picture)).Holding(halo.Sized(54), picture);
        setSelected(false);
    }

    /// <summary>The name that the rook had at the start.</summary>
    public string nomInicial { get; }

    public int Square { get; private set; }

    public bool selected { get; private set; }

    /// <summary>
    /// Square 63 is row 7, column 7, and gives torre77.
    /// </summary>
    public static string NameOn(int square) => $"torre{RookBoard.NameOf(square)}";

    public void setSelected(bool s) => (selected, halo.Owner.Visible) = (s, s);

    public void MoveTo(int square, Vector2 place) => (Square, Owner.Name, Owner.Position) = (square, NameOn(square), place);
}
