namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>
/// The asteroid, or one of the two pieces that the bomb breaks it into. The asteroid is pushed towards the Earth once and
/// homes on it besides; plane shots and the missile slow its homing, the laser pushes it back. A piece only flies.
/// </summary>
public sealed class Asteroide(bool asteroideInicial) : Component
{
    public const string Tag = "Asteroide";
    public const float fuerza = 4000;
    private const float velRotacion = 50;
    private const float LaserPushShare = 1 / 1.8f;
    private const float PlaneShotSlowing = 4;
    private const float MissileSlowing = 8;
    private static readonly Vector2 PiecePush = new(3500, 3500);

    private SceneObject? sphereTierra;
    private RigidBody rb = null!;
    private bool impactadMisilAviones;
    private bool impactadMisil;

    public float velMovimieto { get; private set; } = 15;

    public bool juegoPausado { get; private set; }

    public bool laserRecibido { get; private set; }

    /// <summary>An asteroid or a piece of one, ready to be put on the frame.</summary>
    public static SceneObject Create(bool main, float radius, float mass, float drag)
    {
        var body = new RigidBody { Mass = mass, Drag = drag, UseGravity = false, FreezeRotation = true };
        return Widgets.Picture("Images/Asteroide/asteroide").Named(main ? "Asteroide" : "Trozo").Tagged(Tag)
            .Sized(2.3f * radius).With(new CircleCollider(radius), body, new Asteroide(main)).Owner;
    }

    /// <summary>Sends a piece of the split on its way, up or down and onwards.</summary>
    public void setTrozoArriba(bool arriba) => Flight.Push(Owner.Get<RigidBody>()!, PiecePush with { Y = arriba ? PiecePush.Y : -PiecePush.Y });

    public void setJuegoPausado(bool pausado)
    {
        juegoPausado = pausado;
        Owner.Get<RigidBody>()!.Frozen = pausado;
    }

    /// <summary>The laser's blow, which throws the asteroid back.</summary>
    public void laserImpactado()
    {
        laserRecibido = true;
        Flight.Push(rb, new Vector2(-fuerza * LaserPushShare, 0));
    }

    protected override void Start()
    {
        sphereTierra = Owner.Parent!.Find("SphereTierra");
        rb = Owner.Get<RigidBody>()!;
        Flight.Push(rb, new Vector2(fuerza, 0));
    }

    protected override void FixedUpdate()
    {
        if (juegoPausado)
        {
            return;
        }

        Owner.Rotation += velRotacion * GameClock.FixedStepTime;
        if (asteroideInicial && sphereTierra is not null)
        {
            // On top of the speed that the pushes gave it.
            Flight.MoveTowards(Owner, sphereTierra.Position, velMovimieto);
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        switch (collision.Other.Owner.Tag)
        {
            case FuegoAvion.Tag when !impactadMisilAviones:
                (impactadMisilAviones, velMovimieto) = (true, velMovimieto - PlaneShotSlowing);
                break;
            case Misil.Tag when !impactadMisil:
                (impactadMisil, velMovimieto) = (true, velMovimieto - MissileSlowing);
                break;
        }
    }
}
