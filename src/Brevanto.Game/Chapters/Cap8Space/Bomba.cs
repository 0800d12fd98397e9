/*
 * Rides along with the asteroid and then breaks it in two. Start finds the asteroid and launches
 * Explode, while FixedUpdate copies the asteroid's x on each step. Explode waits out the fuse,
 * sets off three blasts, destroys the asteroid and the bomb, and has Split put two pieces on the
 * same frame.
 */
namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>The bomb that the ship sets on the asteroid. It keeps up with it, goes off after three seconds and splits it in two.</summary>
public sealed class Bomba : Component
{
    private const float FuseSeconds = 3;
    private const int Blasts = 3;
    private const float BlastGap = 0.1f;
    private const float PieceRadius = 35;
    private const float PieceMass = 1;
    private static readonly Vector2 UpperPiece = new(0, 30);
    private static readonly Vector2 LowerPiece = new(0, -90);

    private SceneObject? asteroide;

    public bool juegoPausado { get; private set; }

    public static SceneObject Create() =>
        Widgets.Picture("Images/Asteroide/bomba").Named("Bomba").Sized(72).With(new Bomba()).Owner;

    public void setJuegoPausado(bool pausado) => juegoPausado = pausado;

    protected override void Start()
    {
        asteroide = Flight.FirstAsteroid(Stage);
        StartRoutine(Explode());
    }

    protected override void FixedUpdate()
    {
        // Only along: an asteroid that drifts up or down leaves the bomb at its height.
        if (Flight.IsAlive(asteroide))
        {
            Owner.Position = Owner.Position with { X = asteroide!.Position.X };
        }
    }

    private IEnumerable<Wait> Explode()
    {
        while (juegoPausado)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(FuseSeconds);
        // The pause is looked at again after the fuse, so a bomb whose time is up during a pause
        // goes off only when play resumes.
        while (juegoPausado)
        {
            yield return Wait.Frame;
        }

        // Only the picture goes, since the bomb's object is still needed to run this routine and
        // to place the pieces.
        Owner.Get<Image>()!.Enabled = false;
        var at = Owner.Position;
        for (var i = 0; i < Blasts; i++)
        {
            // The blasts step to the right in a zigzag, at offsets (10, 0), (40, 20) and (70, 0)
            // from where the bomb was when the fuse ended.
            Blast.spawnParticle(Owner.Parent!, at + new Vector2(10 + (30 * i), i % 2 == 1 ? 20 : 0), Blast.Bomb);
            yield return Wait.Seconds(BlastGap);
        }

        // The frame is taken while the bomb is still attached to it, because the pieces are added
        // after the bomb is destroyed.
        var frame = Owner.Parent!;
        asteroide?.Destroy();
        Owner.Destroy();
        Split(frame, Owner.Position);
    }

    private static void Split(SceneObject frame, Vector2 at)
    {
        // The pieces start 120 apart in height, more than their two radii of 35 together, so they
        // don't overlap.
        foreach (var (offset, upwards) in new[] { (UpperPiece, true), (LowerPiece, false) })
        {
            var piece = frame.AddChild(Asteroide.Create(main: false, PieceRadius, PieceMass, drag: 0).At(at + offset));
            // The push is given at once, which works because setTrozoArriba fetches the body from
            // the owner and not from the field that Start fills.
            piece.Get<Asteroide>()!.setTrozoArriba(upwards);
        }
    }
}
