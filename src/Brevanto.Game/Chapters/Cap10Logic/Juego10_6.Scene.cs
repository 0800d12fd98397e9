/*
 * Builds the rook board, with a small picture of the goal beside it. Squares are numbered row by
 * row from the top left, and that number is the index into squares and the argument of Paint,
 * SquarePosition and cuadradoSelected. Taps on rooks go to torreSelected instead. The goal picture
 * reuses the board's colours and positions at a smaller scale, so a change to either shows in
 * both.
 */
namespace Brevanto.Game.Chapters.Cap10Logic;

public sealed partial class Juego10_6
{
    private const float SquareStep = 58;
    private const float GoalStep = 20;

    private static readonly Color Marked = new(0, 62, 231);
    private static readonly Color Grey = new(140, 140, 140);
    private static readonly Color Frame = new(122, 78, 40);

    private readonly Countdown timer = new();
    private readonly SolvedWord txtCompletado = new();
    private readonly List<Box> squares = [];
    private readonly List<Torre> torres = [];

    protected override IReadOnlyList<RailCounter> Counters => [timer];

    protected override IEnumerable<ISceneNode> Scene()
    {
        var all = Enumerable.Range(0, RookBoard.Side * RookBoard.Side).ToList();
        squares.AddRange(all.Select(square => Panel(ColourOf(square), 0)));
        // Made in the order of RookBoard.Corners, which iniciarJuego pairs with the rooks again to
        // send them home.
        torres.AddRange(RookBoard.Corners.Select(square => new Torre(square, torreSelected)));
        return
        [
            new Box { Fill = Frame.Lighter(0.15f), FillBottom = Frame.Darker(0.1f), Edge = Frame.Darker(0.35f), EdgeWidth = 3, Radius = 16, Lip = 6 }
                .Sized((RookBoard.Side * SquareStep) + 36).At(-110, 0),
            Group("marcoTablero", [.. all.Select(Square), .. torres.Select(rook => rook.Owner)]).At(-110, 0),
            Goal().At(305, 20),
            txtCompletado.At(-110, 0),
        ];
    }

    /// <summary>
    /// Square 0 is at (-203, 203) and square 9, one row down and one column in, at (-145, 145).
    /// </summary>
    private static Vector2 SquarePosition(int square) =>
        new Vector2((square % RookBoard.Side) - 3.5f, 3.5f - (square / RookBoard.Side)) * SquareStep;

    /// <summary>
    /// The centre is tested first and overrides the chequer. Elsewhere equal parity of row and
    /// number gives white: square 9 in row 1 is white, square 1 in row 0 grey.
    /// </summary>
    private static Color ColourOf(int square) =>
        RookBoard.IsCentre(square) ? Color.Black : (square / RookBoard.Side % 2) == (square % 2) ? Color.White : Grey;

    /// <summary>
    /// Unmarking works the colour out afresh, so no earlier fill has to be remembered.
    /// </summary>
    private void Paint(int square, bool isMarked) => squares[square].Fill = isMarked ? Marked : ColourOf(square);

    private SceneObject Square(int square) => squares[square].Named(RookBoard.NameOf(square)).Sized(SquareStep).At(SquarePosition(square))
        .With(new Button { Clicked = () => cuadradoSelected(square) }).Owner;

    /// <summary>Where the rooks must end, drawn small beside the board.</summary>
    private static SceneObject Goal() => Group(
        "Objetivo",
        Card().Sized(220, 250).At(0, -10),
        Icon("flag", Theme.Solved).Sized(30).At(0, 82),
        Panel(Frame, 4).Sized((RookBoard.Side * GoalStep) + 10).At(0, -30),
        Group(
            "Casillas",
            Enumerable.Range(0, RookBoard.Side * RookBoard.Side).Select(square =>
                Panel(ColourOf(square), 0).Sized(GoalStep).At(SquarePosition(square) * (GoalStep / SquareStep)).Holding(
                    RookBoard.IsCentre(square) ? [Picture("Images/Ajedrez/torre").Sized(16, 18)] : [])))
            .At(0, -30));
}
