/*
 * Draws the page as a lighting desk in a theatre and builds the board of lamps that the game is
 * played on. Scene composes the backdrop, the desk, the empty frame for the lamps and the blocker
 * over them; crearPanel fills the frame later, when a game starts. The faders and knobs are
 * decoration without handlers, while a tap on a lamp goes to comprobarResp with the lamp's name.
 * That name is the key shared by squares and the lists of the game logic.
 */
namespace Brevanto.Game.Chapters.Cap9Memory;

public sealed partial class Juego9_5
{
    private const float SquareSize = 50;
    /// <summary>
    /// The step leaves a gap of 5 between squares. Eleven columns take 10 times 55 plus 50, which
    /// is 600, and seven rows take 380: the size of marcoCuadrados, which has to change along with
    /// these numbers.
    /// </summary>
    private const float SquareStep = 55;
    private const float WingX = 362;
    /// <summary>
    /// Fader keeps its cap 12 units short of either end of the slot. On the master track of 124 a
    /// level of 0.8 puts the cap at 0.3 times 100, so 30 above the middle.
    /// </summary>
    private const float ChannelTravel = 300;
    private const float MasterTravel = 124;
    private const int Faders = 3;

    private static readonly Vector2 StageSize = Notebook.PaperSize - new Vector2(24);
    private static readonly Vector2 DeskSize = new(836, 456);
    private static readonly Color Curtain = Color.Hex(0x9c2f3f);
    private static readonly Color Casing = Color.Hex(0x2c3442);
    private static readonly Color Wood = Color.Hex(0x8a5a32);
    private static readonly Color Amber = Color.Hex(0xf0b343);

    private readonly RailCounter txtPuntosValue = RailCounter.Score(goal: PointsToPass);
    private readonly SceneObject marcoCuadrados = Group("marcoCuadrados").Sized(600, 380);
    private readonly PointerTarget panelBloqueador = new();
    private readonly Dictionary<string, LampSquare> squares = [];

    protected override IReadOnlyList<RailCounter> Counters => [txtPuntosValue];

    /// <summary>
    /// The blocker comes after the lamps and reaches 15 units past their frame on each side, so it
    /// covers the whole board while it is active.
    /// </summary>
    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Theatre(),
        LightingDesk(),
        marcoCuadrados,
        panelBloqueador.Named("panelBloqueador").Sized(630, 410),
    ];

    /// <summary>The dark house of a theatre behind the desk, its curtains drawn aside and two beams on the stage.</summary>
    private static SceneObject Theatre() => Group(
        "Teatro",
        new Box { Fill = Theme.Night.Lighter(0.1f), FillBottom = Theme.Night.Darker(0.3f), Radius = 16 }.Sized(StageSize),
        Polygon(Amber.WithAlpha(0.14f), new(-300, 254), new(-230, 254), new(-40, -254), new(-360, -254)),
        Polygon(Amber.WithAlpha(0.14f), new(230, 254), new(300, 254), new(360, -254), new(40, -254)),
        CurtainSide(-1),
        CurtainSide(1),
        new Box { Fill = Curtain.Lighter(0.08f), FillBottom = Curtain.Darker(0.25f), Radius = 6 }.Sized(StageSize.X, 22).At(0, (StageSize.Y / 2) - 11));

    /// <summary>A curtain gathered at one side of the stage, in folds that catch the light from the upper left.</summary>
    private static SceneObject CurtainSide(int side) => Group(
        "Telon",
        Enumerable.Range(0, 4).Select(fold => new Box { Fill = fold % 2 == 0 ? Curtain : Curtain.Darker(0.2f), FillBottom = Curtain.Darker(0.35f), Radius = 10 }
            .Sized(26, StageSize.Y).At(side * ((StageSize.X / 2) - 13 - (fold * 22)), 0)));

    /// <summary>The desk: a casing with wooden cheeks, the lamps in its middle and banks of faders and knobs either side.</summary>
    private static SceneObject LightingDesk() => Group(
        "Mesa",
        new Box { Fill = Wood.Lighter(0.12f), FillBottom = Wood.Darker(0.25f), Radius = 22, Lip = 8, Edge = Wood.Darker(0.4f) }.Sized(DeskSize),
        new Box { Fill = Casing.Lighter(0.12f), FillBottom = Casing.Darker(0.2f), Radius = 16, Edge = Color.Black.Lighter(0.1f) }.Sized(DeskSize - new Vector2(28, 24)),
        Panel(Color.Black.Lighter(0.08f), 16).Sized(636, 416),
        FaderBank().At(-WingX, -30),
        KnobBank().At(WingX, 60),
        Group("Maestro", Fader(0.8f, MasterTravel).At(-18, 0), Fader(0.8f, MasterTravel).At(18, 0)).At(WingX, -130));

    /// <summary>
    /// The three caps stand at levels 0.25, 0.55 and 0.85, and the middle channel has the bright
    /// lamp.
    /// </summary>
    private static SceneObject FaderBank() => Group(
        "Faders",
        Enumerable.Range(0, Faders).Select(slot => Group(
            "Canal",
            Disc(slot == 1 ? Amber : Amber.Darker(0.55f)).Sized(12).At(0, 192),
            Fader(0.25f + (slot * 0.3f), ChannelTravel).At(0, 20)).At((slot - 1) * 34, 0)));

    /// <summary>A slot with a cap set at a share of its travel.</summary>
    private static SceneObject Fader(float level, float track) => Group(
            "Fader",
            Panel(Color.Black, 4).Sized(8, track),
            Panel(Color.Black.Lighter(0.25f), 2).Sized(2, track - 12).At(3, 0),
            new Box { Fill = Color.Hex(0xd9d4c4), FillBottom = Color.Hex(0x9a968a), Radius = 4, Lip = 3 }.Sized(26, 18).At(0, (level - 0.5f) * (track - 24)),
            Panel(Theme.Ink, 1).Sized(22, 3).At(0, (level - 0.5f) * (track - 24)));

    private static SceneObject KnobBank() => Group(
        "Mandos",
        Enumerable.Range(0, 6).Select(slot =>
        {
            // Knobs are turned in steps of 47 degrees, from 0 to 235. Taking off 2.36 radians,
            // about 135 degrees, centres the 270 degree sweep on upright, so the first pointer
            // aims at the lower right.
            var turn = (slot * 47) % 270 * MathF.PI / 180;
            var tip = new Vector2(-MathF.Sin(turn - 2.36f), MathF.Cos(turn - 2.36f)) * 11;
            return Group(
                "Mando",
                Disc(Color.Black.WithAlpha(0.4f)).Sized(36).At(2, -3),
                Disc(Casing.Lighter(0.45f)).Sized(34),
                Disc(Casing.Lighter(0.3f)).Sized(26).At(1, -1),
                Line(Amber, 3, Vector2.Zero, tip)).At(((slot % 2) - 0.5f) * 44, 60 - ((slot / 2) * 50));
        }));

    private void crearPanel()
    {
        // Old lamps go before new ones are made, so a restart does not stack two boards.
        // listaCuadrados is not emptied here: the caller has to do it first, or names would be
        // listed twice and the check for a full board would not match.
        marcoCuadrados.DestroyChildren();
        squares.Clear();
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                // Row and column are joined without a separator, which stays unique while the row
                // has one digit: "110" is row 1, column 10. From twelve rows on it would also be
                // row 11, column 0.
                var name = $"{r}{c}";
                var square = new LampSquare(name, SquareSize, () => comprobarResp(name));
                var corner = -marcoCuadrados.Size / 2;
                // Positions count from the middle of the frame, so the first square lies at (-275,
                // -165) and the last at (275, 165).
                marcoCuadrados.AddChild(square).Owner.Position = corner + new Vector2(SquareSize / 2, SquareSize / 2) + (new Vector2(c, r) * SquareStep);
                squares[name] = square;
                listaCuadrados.Add(name);
            }
        }
    }
}
