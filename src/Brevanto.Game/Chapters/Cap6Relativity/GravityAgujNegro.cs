namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>
/// The black hole's pull on every astronaut, and its mouth: a trigger that costs a life for each astronaut it takes in.
/// Distances and forces are reckoned on the paper, so that the pull is the same on every screen.
/// </summary>
public sealed class GravityAgujNegro(Juego6_3 juego6_3) : Component
{
    private const float SpinDegreesPerSecond = 50;
    private const float SwallowingPull = 1500;
    private const float FarDivisor = 600000;
    private const float FarDivisorUsed = 200000;
    private const float Nowhere = 0.00001f;

    public required float GravitationalPull { get; init; }

    /// <summary>Within this distance an astronaut still outside the mouth coasts on unpulled.</summary>
    public required float MinRadius { get; init; }

    public required float DistanceMultiplier { get; init; }

    protected override void FixedUpdate()
    {
        var paperScale = BodyScale();
        foreach (var astronaut in Stage.FindAllWithTag(Juego6_3.AstronautTag).ToList())
        {
            if (astronaut.Get<RigidBody>() is { } body && astronaut.Get<Astronauta>() is { } drifter)
            {
                Pull(astronaut, body, drifter, paperScale);
            }
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Juego6_3.AstronautTag && other.Owner.Get<Astronauta>() is { } drifter)
        {
            juego6_3.restarVidas();
            drifter.setEnAgujeroNegro(true);
        }
    }

    private void Pull(SceneObject astronaut, RigidBody body, Astronauta drifter, float paperScale)
    {
        if (juego6_3.getJuegoPausado())
        {
            body.Velocity = Vector2.Zero;
            return;
        }

        astronaut.Rotation += SpinDegreesPerSecond * DeltaTime;
        var d = (Owner.WorldPosition - astronaut.WorldPosition) / paperScale;
        var dist = d.Length();
        var dir = dist > Nowhere ? d / dist : Vector2.Zero;
        Vector2 force;
        if (drifter.getEnAgujeroNegro())
        {
            if (!drifter.getDesacelerado())
            {
                body.Velocity = Vector2.Zero;
                drifter.setDesacelerado();
            }

            force = dir * SwallowingPull;
        }
        else
        {
            if (dist < MinRadius)
            {
                return;
            }

            var k = (dist * dist * DistanceMultiplier) + 1;
            force = dir * GravitationalPull / (k > FarDivisor ? FarDivisorUsed : k);
        }

        body.AddForce(force * body.Mass * DeltaTime * paperScale);
    }

    private float BodyScale()
    {
        var matrix = Owner.LocalToWorld;
        return new Vector2(matrix.M11, matrix.M12).Length();
    }
}
