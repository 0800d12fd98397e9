/*
 * Builds the peg board: staggered pegs between two walls, a row of holes below them, a floor under
 * the holes and the first ball on its start line. Everything hangs from one frame, so scaling or
 * raising that frame moves the whole board together. Holes and floor are triggers with the same
 * collision component, and each receives Ball as a factory with which it can make another ball.
 */
namespace Brevanto.Game.Chapters.Cap6Relativity;

public sealed partial class Juego6_4
{
    private const int PegRows = 6;
    private const float PegStepX = 130;
    private const float PegStepY = 120;
    private const float PegRadius = 8;
    private const float BallRadius = 16;
    private const float WallX = 810;
    private const float WallWidth = 20;
    private const float Bounciness = 0.2f;
    /// <summary>
    /// Shifts every hole to the right, and also narrows the ball's range by as much on both sides.
    /// </summary>
    private const float HoleOffset = 5;
    private const float BannerRise = 20;
    private const float Friction = 0.4f;
    private const float FloorY = -480;
    private const float FloorHeight = 60;
    private const float HoleSize = 120;
    private const float FrameRadius = 28;
    private const float FrameShade = 0.72f;

    /// <summary>Somewhat less than the Earth's, so that a ball can be followed as it falls.</summary>
    private static readonly Vector2 Gravity = new(0, -900);

    /// <summary>
    /// Even rows hold 13 pegs, from -780 to 780. Odd rows hold 12, shifted by half a step, from
    /// -715 to 715. The last row lies at -300, above the holes at -400.
    /// </summary>
    private static readonly Vector2 FirstPeg = new(-780, 300);
    private static readonly Vector2 FirstHole = new(-687.5f, -400);
    private static readonly Vector2 BallStart = new(0, 420);
    /// <summary>
    /// With holes 130 apart, a width of 124 leaves 6 between neighbouring triggers, so no two
    /// overlap.
    /// </summary>
    private static readonly Vector2 HoleCatch = new(124, 40);
    private static readonly Vector2 FrameSize = new(1640, 1000);

    private readonly SceneObject marcoJuego = new SceneObject("marcoJuego") { InWorldSpace = true };
    private readonly RailCounter txtNumPelotas6_4 = new RailCounter("txtNumPelotasValue", Picture("Images/Agujeros/pelota")).Named("txtNumPelotas6_4");
    private PelotaCollision floor = null!;

    public override SceneObject OwnBackground { get; } = Space();

    protected override IReadOnlyList<RailCounter> Counters => [txtNumPelotas6_4];

    protected override IEnumerable<ISceneNode> Scene()
    {
        Stage.Physics.Gravity = Gravity;
        var aspect = Stage.Camera.Aspect;
        // A 4:3 screen gives 0.75, 16:10 gives 0.85 and 16:9 gives 0.95.
        marcoJuego.Scaled(aspect <= 1.5f ? 0.75f : aspect <= 1.7f ? 0.85f : 0.95f);
        if (Stage.NeedsBannerRoom)
        {
            marcoJuego.Position += new Vector2(0, BannerRise);
        }

        floor = new PelotaCollision(Ball);
        var holes = Enumerable.Range(0, HoleCount).Select(Hole).ToList();
        // Picked once for the whole row, before the loop, so that all holes are checked against
        // the same choice. A hole's place in the list is its position on the board.
        var empty = PickEmptyHoles();
        holes.ForEach(hole => hole.MakeEmpty(empty.Contains(holes.IndexOf(hole))));
        return
        [
            marcoJuego.Sized(FrameSize).Holding(
                Panel(Theme.Night.WithAlpha(FrameShade), FrameRadius).Sized(FrameSize),
                new Shape(new(-WallX + BallRadius, BallStart.Y), new(WallX - BallRadius, BallStart.Y)) { Stroke = Theme.Gold.WithAlpha(0.5f), StrokeWidth = 4, Dash = 14 },
                Wall(-1),
                Wall(1),
                Group("Clavijas", Pegs()),
                Group("Agujeros", holes.Select(hole => hole.Owner)),
                new SceneObject("Suelo").Sized(FrameSize.X, FloorHeight).At(0, FloorY).With(new BoxCollider { IsTrigger = true }, floor),
                new SceneObject("PosInicialPelota").At(BallStart),
                Ball().At(BallStart)),
        ];
    }

    private static SceneObject Space() => new SceneObject("ImgFondo6_4") { InWorldSpace = true }.Sized(2520, 1080).Holding(
        new Box { Fill = Color.Hex(0x0d1024), FillBottom = Color.Hex(0x1c1236) }.Sized(3000, 1300),
        Picture("Images/Agujeros/fondo").Sized(2600, 1080));

    private static IEnumerable<SceneObject> Pegs()
    {
        for (var row = 0; row < PegRows; row++)
        {
            // Row 1, for example, starts at -715 and lies at 180, so its pegs stand under the gaps
            // of row 0.
            var (count, shift) = row % 2 == 0 ? (13, 0f) : (12, PegStepX / 2);
            for (var k = 0; k < count; k++)
            {
                yield return Picture("Images/Agujeros/clavija").Sized(PegRadius * 3)
                    .At(FirstPeg + new Vector2(shift + (PegStepX * k), -PegStepY * row))
                    .With(new CircleCollider(PegRadius) { Bounciness = Bounciness, Friction = Friction }).Owner;
            }
        }
    }

    private static SceneObject Wall(int side) =>
        Panel(Theme.Gold.Darker(0.35f), WallWidth / 2).Sized(WallWidth, FrameSize.Y - 60).At(side * WallX, -10).With(new BoxCollider()).Owner;

    /// <summary>
    /// Each call makes a new ball with a body of its own. Gravity is off at first, so the ball
    /// rests on the start line until something sets it falling.
    /// </summary>
    private SceneObject Ball()
    {
        var body = new RigidBody { UseGravity = false, FreezeRotation = true };
        // The limit is 810 - 10 - 16 - 5 = 779, which keeps the ball's edge 5 short of the wall's
        // inner face at 800.
        var ball = new ScriptPelota(body, WallX - (WallWidth / 2) - BallRadius - HoleOffset) { IsRound = true };
        // The object is 64 across, twice the drawn ball, but the collider keeps to the drawn
        // radius of 16.
        return new SceneObject("Pelota").Sized(BallRadius * 4).With(body, new CircleCollider(BallRadius) { Bounciness = Bounciness, Friction = Friction }, ball)
            .Holding(Picture("Images/Agujeros/pelota").Sized(BallRadius * 2));
    }

    private PelotaCollision Hole(int position)
    {
        var mesh = Picture("Images/Agujeros/agujero").Sized(HoleSize).With(new Swirl());
        // The component is given its picture and its page here, and its owner only when With
        // attaches it below. Scene reads that owner to group the holes, so the component must be
        // attached before it is returned.
        var hole = new PelotaCollision(Ball, mesh);
        hole.setJuego6_4(this);
        new SceneObject($"Agujero{position}").At(FirstHole + new Vector2((PegStepX * position) + HoleOffset, 0))
            .With(new BoxCollider(HoleCatch) { IsTrigger = true }, hole).Holding(mesh);
        return hole;
    }
}
