namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>
/// A bucket that the player drags to the lake, to the drain or onto another bucket. Its water rises and falls in
/// routines of the page, so that they end with the attempt.
/// </summary>
public sealed class MoverCubo : Component
{
    private const float FillRate = 1;
    private const float DrainRate = 1;
    private const float FastPourRate = 2;
    private const float SlowPourRate = 0.5f;
    private const float TiltDegrees = -35;

    private static readonly Vector2 DrainLip = new(-40, 70);

    private readonly Juego10_2 j10_2;
    private readonly Shape water = new() { Fill = new(64, 156, 230) };
    private readonly Label txtLitrActual = Text("", Theme.BodyText).Weighted(FontWeight.Bold).Colored(new(22, 88, 160));
    private readonly BoxTrigger trigger = new();
    private readonly Vector2 size;
    private Vector2 initialPosition;
    private bool selected;

    public MoverCubo(string name, int maxLitros, Juego10_2 page)
    {
        (this.maxLitros, j10_2) = (maxLitros, page);
        size = new Vector2(70 + (10 * maxLitros), 75 + (12 * maxLitros));
        var handle = new Button { Pressed = seleccionado, Dragged = FollowPointer, Released = soltado };
        Owner.Named(name).Sized(size).With(trigger, handle).Holding(Drawing());
        trigger.Entered += OnContact;
    }

    public int maxLitros { get; }

    public int litrActual { get; private set; }

    /// <summary>A fill, pour or drain with this bucket as its source is under way.</summary>
    public bool haciendoAccion { get; private set; }

    /// <summary>This bucket is pouring the right amount into the 3-litre bucket.</summary>
    public bool completado { get; private set; }

    /// <summary>Water is being poured into this bucket, which cannot be picked up nor poured into meanwhile.</summary>
    public bool Filling { get; private set; }

    public bool IsMovable => maxLitros != Juego10_2.Goal;

    private bool IsFull => litrActual == maxLitros;

    private bool IsBusy => haciendoAccion || Filling;

    /// <summary>The water's height, from 0 when empty to 1 when full.</summary>
    private float Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            var (bottom, top) = (Side(0), Side(field));
            water.Points = field <= 0 ? [] : [new(-bottom, Inner(0)), new(bottom, Inner(0)), new(top, Inner(field)), new(-top, Inner(field))];
        }
    }

    public void restaurarValoresInic()
    {
        (selected, haciendoAccion, completado, Filling) = (false, false, false, false);
        SetLitres(0);
        Level = 0;
        GoHome();
    }

    protected override void Awake() => initialPosition = Owner.Position;

    private void seleccionado()
    {
        if (j10_2.juegoPausado || !IsMovable || IsBusy)
        {
            return;
        }

        (selected, Owner.SortingOrder) = (true, Layers.HeldPiece);
        FollowPointer();
    }

    private void FollowPointer()
    {
        if (selected && !IsBusy && !completado)
        {
            Owner.WorldPosition = Stage.Input.Pointer;
        }
    }

    private void soltado()
    {
        if (!haciendoAccion)
        {
            selected = false;
            GoHome();
        }
    }

    private void GoHome() => (Owner.Position, Owner.Rotation, Owner.SortingOrder) = (initialPosition, 0, null);

    // The lake and the drain take any bucket that reaches them; another bucket only the one that is held.
    private void OnContact(BoxTrigger other)
    {
        if (IsBusy || j10_2.juegoFinalizado)
        {
            return;
        }

        if (other.Owner.Name == "lago")
        {
            if (!IsFull)
            {
                haciendoAccion = true;
                j10_2.StartRoutine(llenarCuboLago());
            }
        }
        else if (other.Owner.Name == "Vaciar")
        {
            if (litrActual > 0)
            {
                haciendoAccion = true;
                PourFrom(other.Owner.Position + DrainLip, other.Owner.Position);
                j10_2.StartRoutine(vaciarCubo(0, 0, DrainRate, into: null));
            }
        }
        else if (selected && litrActual > 0 && other.Owner.Get<MoverCubo>() is { } bucket)
        {
            PourInto(bucket);
        }
    }

    private void PourInto(MoverCubo bucket)
    {
        if (!bucket.IsMovable && litrActual != Juego10_2.Goal)
        {
            j10_2.showTextoInfo();
            soltado();
            return;
        }

        if (bucket.IsFull || bucket.IsBusy)
        {
            return;
        }

        (haciendoAccion, completado, bucket.Filling) = (true, !bucket.IsMovable, true);
        var rate = litrActual < bucket.maxLitros ? FastPourRate : SlowPourRate;
        var (left, poured) = BucketPour.Pour(litrActual, bucket.litrActual, bucket.maxLitros);
        var mouth = bucket.Owner.Position + new Vector2(0, (bucket.size.Y / 2) - 8);
        PourFrom(mouth + new Vector2(-bucket.size.X * 0.2f, 12), mouth);
        j10_2.StartRoutine(bucket.llenarCubo3((float)poured / bucket.maxLitros, poured));
        j10_2.StartRoutine(vaciarCubo((float)left / maxLitros, left, rate, bucket));
    }

    private IEnumerable<Wait> llenarCubo3(float level, int litres)
    {
        while (Level < level)
        {
            Level += FillRate * DeltaTime;
            yield return Wait.Frame;
        }

        (Level, Filling) = (level, false);
        SetLitres(litres);
    }

    private IEnumerable<Wait> vaciarCubo(float level, int litres, float rate, MoverCubo? into)
    {
        while (Level > level)
        {
            Level -= rate * DeltaTime;
            yield return Wait.Frame;
        }

        Level = level;
        SetLitres(litres);
        haciendoAccion = false;
        j10_2.HideStream();
        soltado();
        if (completado)
        {
            // The page is decided once the three litres are in, and deciding it ends the page's routines: so the
            // bucket that takes them has to be full first, or it would stand at nothing under the result.
            while (into is { Filling: true })
            {
                yield return Wait.Frame;
            }

            j10_2.completado();
        }
    }

    private IEnumerable<Wait> llenarCuboLago()
    {
        while (Level < 1)
        {
            Level += FillRate * DeltaTime;
            yield return Wait.Frame;
        }

        Level = 1;
        SetLitres(maxLitros);
        haciendoAccion = false;
        soltado();
    }

    /// <summary>Holds the bucket tipped with its lower lip at one point, and lets the water run from there to the other.</summary>
    private void PourFrom(Vector2 lip, Vector2 into)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(TiltDegrees));
        var corner = new Vector2(size.X / 2, (size.Y / 2) - 8);
        (Owner.Position, Owner.Rotation) = (lip - new Vector2((corner.X * cos) - (corner.Y * sin), (corner.X * sin) + (corner.Y * cos)), TiltDegrees);
        var toWorld = Owner.Parent!.LocalToWorld;
        j10_2.ShowStream(Vector2.Transform(lip, toWorld), Vector2.Transform(into, toWorld));
    }

    private void SetLitres(int litres) => (litrActual, txtLitrActual.Text) = (litres, $"{litres}L");

    // The inside of the bucket, whose walls lean out towards the rim.
    private float Inner(float level) => (-size.Y / 2) + 10 + (level * (size.Y - 26));

    private float Side(float level) => (size.X * 0.36f) + (level * size.X * 0.1f);

    private IEnumerable<ISceneNode> Drawing()
    {
        var (half, steel) = (size / 2, new Color(170, 180, 190));
        Vector2[] body = [new(-half.X * 0.8f, -half.Y), new(half.X * 0.8f, -half.Y), new(half.X, half.Y - 8), new(-half.X, half.Y - 8)];
        var marks = Enumerable.Range(1, maxLitros - 1).Select(litre => (float)litre / maxLitros)
            .Select(level => Line(Color.White.WithAlpha(0.55f), 2, new(Side(level) - 14, Inner(level)), new(Side(level) - 2, Inner(level))));
        return
        [
            Line(steel.Darker(0.35f), 5, [.. Enumerable.Range(0, 13).Select(step => Handle(step / 12f, half))]),
            Polygon(steel.Darker(0.3f), body),
            Polygon(steel, body[0], new(half.X * 0.15f, -half.Y), new(half.X * 0.3f, half.Y - 8), body[3]),
            water.Named("Agua"),
            Group("Marcas", marks),
            Panel(steel.Darker(0.45f), Box.Round).Sized(size.X + 8, 14).At(0, half.Y - 8),
            Panel(Color.White.WithAlpha(0.9f), 8).Sized(58, 30).At(0, -half.Y + 30)
                .Holding(Text($"{maxLitros}L", Theme.CompactText).Heavy().Filling(2, 2)),
            Panel(Color.White, 10).Sized(78, 32).At(0, -half.Y - 24).Holding(Drop().At(-24, 0), txtLitrActual.Named("txtLitrActual").Sized(48, 28).At(10, 0)),
        ];
    }

    /// <summary>A drop of water, which tells the litres inside from the size written on the bucket.</summary>
    private Shape Drop()
    {
        var round = Enumerable.Range(0, 13).Select(step => MathF.SinCos(MathF.PI * (1 + (step / 12f))))
            .Select(angle => new Vector2(angle.Cos * 7, (angle.Sin * 7) - 3));
        return Polygon(water.Fill, [new(0, 12), .. round.Reverse()]);
    }

    private static Vector2 Handle(float share, Vector2 half)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * share);
        return new Vector2(cos * half.X * 0.9f, (half.Y - 8) + (sin * half.Y * 0.45f));
    }
}
