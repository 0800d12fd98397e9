/*
 * Lays out the dial, its needle and the sixteen answer buttons, and holds the counters, the pop-up
 * word and the needle that the game logic changes. Each button reports to respSelected, which
 * compares the point with the heading on show.
 */
namespace Brevanto.Game.Chapters.Cap1Orientation;

public sealed partial class Juego1_2
{
    private const float DialRadius = 190;

    private readonly RailCounter contVidas = RailCounter.Lives();
    private readonly RailCounter pregAcertadas = RailCounter.Score(goal: AnswersToPass);
    private readonly Label txtCorrecto = PopWord(Theme.CompactText).Named("txtCorrecto");
    /// <summary>
    /// Both rays start from the group's origin, so turning the group turns the whole needle. The
    /// red end, towards point 0, is 174 long and the tail, towards point 8, is 130.
    /// </summary>
    private readonly SceneObject Brujula = Group(
        "Brujula",
        Compass.Ray(8, DialRadius - 60, 24, Theme.Desk.Lighter(0.2f)),
        Compass.Ray(0, DialRadius - 16, 24, Theme.Wrong));

    protected override IReadOnlyList<RailCounter> Counters => [contVidas, pregAcertadas];

    protected override string TextTablePath => "Pages/Compass";

    /// <summary>
    /// The buttons are sorted by rank and then by the text shown, so the cardinal points come first
    /// and the order within a rank depends on the language. Index() runs before the sort, so each
    /// entry keeps its number clockwise from north.
    /// </summary>
    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Group(
            "Esfera",
            new Box { Fill = Theme.Gold.Lighter(0.25f), FillBottom = Theme.Gold.Darker(0.18f), Radius = Box.Round }.Sized((2 * DialRadius) + 52),
            new Box { Fill = Color.White, Edge = Theme.Gold.Darker(0.35f), EdgeWidth = 4, Radius = Box.Round }.Sized((2 * DialRadius) + 12),
            Compass.Ticks(DialRadius, 8, perPoint: 4, Theme.CardEdge),
            Compass.Ticks(DialRadius, 18, perPoint: 1, Theme.Ink),
            Compass.Star(point => DialRadius - 24 - (Compass.Rank(point) * 20), point => Accent.Lighter(0.5f + (0.14f * Compass.Rank(point))), waist: 44),
            Disc(Theme.Desk).Sized(40).At(0, DialRadius + 22).Holding(Word("N", Theme.CompactText).Heavy().Colored(Color.White).Filling(3, 3)),

            // Headings run clockwise and rotations do not, so the needle turns in a mirror.
            new SceneObject { Scale = new(-1, 1) }.Holding(Brujula),
            Compass.Hub(24),
            txtCorrecto).At(-214, -6),
        Grid("Respuestas", columns: 4, new(102, 104), [.. Compass.Points.Index().OrderBy(entry => (Compass.Rank(entry.Index), Texts[entry.Item])).Select(PointButton)]).At(244, 0),
    ];

    private KitButton PointButton((int Index, string Name) point)
    {
        var button = CardButton(point.Name).WithText(Texts[point.Name]).Sized(92, 88);
        // The button is passed along with its point so that a wrong answer can shake it.
        button.Clicked = () => respSelected(point.Index, button);
        return button;
    }
}
