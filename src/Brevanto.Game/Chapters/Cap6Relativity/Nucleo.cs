/*
 * Moves a nucleus between two heights and replaces it with two halves and a burst when a neutron
 * enters its trigger. Start draws its speed and first direction, Update patrols unless the page is
 * paused, and OnTriggerEnter tells the page and does the split. The new pieces join the nucleus's
 * parent, so they outlive it.
 */
namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>A nucleus of page 38: patrols up and down, and splits in two when a neutron reaches it.</summary>
public sealed class Nucleo(Juego6_5 juego6_5, float bandScale, Func<bool, SceneObject> nucleoDivididoPrefab, Func<SceneObject> explosionPrefab) : Component
{
    private const float HalfScale = 0.6f;
    private const float HalfPush = 60000;
    private static readonly Vector2 SplitOffset = new(20, -80);

    public bool arriba { get; private set; }

    public float velocidadMov { get; private set; }

    public float maxArriba { get; private set; }

    public float maxAbajo { get; private set; }

    /// <summary>Where the halves and the explosion are placed, measured from the nucleus.</summary>
    public static Vector2 SplitPoint => SplitOffset;

    public void dividirNucleo()
    {
        foreach (var upper in new[] { true, false })
        {
            // Both halves start at the same point and are pushed apart, one up and one down.
            var half = nucleoDivididoPrefab(upper).Scaled(HalfScale).At(Owner.Position + SplitOffset);
            Owner.Parent!.AddChild(half).Get<RigidBody>()!.AddForce(new Vector2(0, upper ? HalfPush : -HalfPush));
        }
    }

    public SceneObject spawnParticle() => Owner.Parent!.AddChild(explosionPrefab().At(Owner.Position + SplitOffset));

    protected override void Start()
    {
        velocidadMov = Stage.Random.Between(450, 699);
        arriba = Stage.Random.Range(0, 1) > 0.5f;
        (maxArriba, maxAbajo) = (515 * bandScale, -280);
    }

    protected override void Update()
    {
        if (juego6_5.juegoPausado)
        {
            return;
        }

        var y = Owner.Position.Y;
        if (arriba ? y < maxArriba : y > maxAbajo)
        {
            Owner.Position += new Vector2(0, (arriba ? 1 : -1) * velocidadMov * DeltaTime);
        }
        else
        {
            // Turning takes a frame without movement. At 600 a second and 60 frames, a nucleus at
            // 510 with its limit at 515 goes to 520, turns, then comes down.
            arriba = !arriba;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Juego6_5.NeutronTag || other.Owner.IsDestroyed)
        {
            return;
        }

        // Destroyed before anything else, so a neutron touching two nuclei splits only one. The
        // nucleus itself goes last, since the pieces are placed from its position and parent.
        other.Owner.Destroy();
        juego6_5.nucleoDestruido();
        dividirNucleo();
        spawnParticle();
        Owner.Destroy();
    }
}
