namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>An astronaut adrift: tapped, it is rescued; caught by the black hole, it shrinks away.</summary>
public sealed class Astronauta(Juego6_3 juego6_3) : Component
{
    private const float growFactor = 0.3f;

    private bool enAgujeroNegro;
    private bool animEfectoLlamada;
    private bool desacelerado;

    public bool getEnAgujeroNegro() => enAgujeroNegro;

    public bool getDesacelerado() => desacelerado;

    public void setDesacelerado() => desacelerado = true;

    /// <summary>Caught by the black hole. However often it falls in, it shrinks only once.</summary>
    public void setEnAgujeroNegro(bool enAgujero)
    {
        if (!animEfectoLlamada)
        {
            (animEfectoLlamada, enAgujeroNegro) = (true, enAgujero);
            effectoAbsorbidoAgujero();
        }
    }

    public void effectoAbsorbidoAgujero() => StartRoutine(Scale());

    /// <summary>The pointer's click on the astronaut.</summary>
    public void Rescue()
    {
        if (enAgujeroNegro)
        {
            return;
        }

        juego6_3.astronautaSalvado();
        juego6_3.ShowRescue(Owner);
        Owner.Destroy();
    }

    // It shrinks on while the page is paused, and is gone before its size reaches nothing.
    private IEnumerable<Wait> Scale()
    {
        while (Owner.Scale.X - (growFactor * DeltaTime) > 0)
        {
            Owner.Scale -= new Vector2(growFactor * DeltaTime);
            yield return Wait.Frame;
        }

        Owner.Destroy();
    }
}
