namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>Page 36: astronauts drift towards a black hole, and every one that is not tapped away in time costs a life.</summary>
public sealed partial class Juego6_3 : PageGame
{
    public const string AstronautTag = "astronauta";

    private const int Lives = 3;
    private const float SurviveSeconds = 90;
    private const float FirstInterval = 1.8f;
    private const float ShortestInterval = 0.7f;
    private const float IntervalCutPerRescue = 0.1f;
    private const float HoleDegreesPerSecond = 500;
    private const int Edges = 4;
    private const float LargestShrink = 0.3f;

    // How far outside the left, right, top and bottom edges a newcomer starts, in astronaut widths.
    private static readonly float[] Outside = [1.1f, 0.3f, 0.4f, 1.2f];

    private float xIzq;
    private float xDerech;
    private float yArriba;
    private float yAbajo;
    private float tiempoCrear;
    private int ultimoLadoSaleAstron;

    public bool getJuegoPausado() => juegoPausado;

    /// <summary>A rescue: astronauts come a little more often, down to a limit.</summary>
    public void astronautaSalvado()
    {
        if (tiempoCrear > ShortestInterval)
        {
            tiempoCrear -= IntervalCutPerRescue;
        }
    }

    /// <summary>An astronaut has fallen into the black hole.</summary>
    public void restarVidas()
    {
        if (juegoFinalizado || numVidas.Value <= 0)
        {
            return;
        }

        // The black hole tells of its catches while the physics is reporting contacts, when bodies must not vanish.
        // The others go in the next frame, and none of them can cost a life any more.
        if (--numVidas.Value == 0)
        {
            Finish(false);
        }
    }

    protected override void Start()
    {
        var frame = marcoJuego.Size / 2;
        (xIzq, yAbajo, xDerech, yArriba) = (-frame.X, -frame.Y, frame.X, frame.Y);
        base.Start();
    }

    protected override void iniciarJuego()
    {
        RemoveAstronauts();
        (numVidas.Value, tiempoCrear, ultimoLadoSaleAstron) = (Lives, FirstInterval, -1);
        timer.Set(SurviveSeconds);
        StartRoutine(empezar());
    }

    protected override void Update()
    {
        agujeroNegro.Owner.Rotation += HoleDegreesPerSecond * DeltaTime;
        if (juegoFinalizado)
        {
            RemoveAstronauts();
        }

        base.Update();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            RemoveAstronauts();
            Finish(true);
        }
    }

    // It ends with the attempt, so a retry never leaves an earlier one running beside its own.
    private IEnumerable<Wait> empezar()
    {
        while (!juegoFinalizado)
        {
            if (!juegoPausado)
            {
                crearObjeto();
            }

            yield return Wait.Seconds(tiempoCrear);
        }
    }

    private void crearObjeto()
    {
        var astronaut = astronautaPrefab();
        marcoJuego.AddChild(astronaut);
        astronaut.Scale -= new Vector2(Random.Range(0, LargestShrink));

        int edge;
        do
        {
            edge = Random.Below(Edges);
        }
        while (edge == ultimoLadoSaleAstron);
        ultimoLadoSaleAstron = edge;

        var outside = Outside[edge] * AstronautSize.X;
        var s = Random.Range(0, 1) > 0.5f;
        float Along(float halfLength) => Random.Range(0, halfLength) * (s ? 1 : -1);
        astronaut.Position = edge switch
        {
            0 => new(xIzq - outside, Along(-yAbajo)),
            1 => new(xDerech + outside, Along(-yAbajo)),
            2 => new(Along(-xIzq), yArriba + outside),
            _ => new(Along(-xIzq), yAbajo - outside),
        };
    }

    private void RemoveAstronauts()
    {
        foreach (var astronaut in Stage.FindAllWithTag(AstronautTag).ToList())
        {
            astronaut.Destroy();
        }
    }
}
