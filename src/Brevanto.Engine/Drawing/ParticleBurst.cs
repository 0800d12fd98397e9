using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>Sparks thrown out from the object's position that shrink and fade as they fly. A burst throws them all at once and
/// destroys its object when the last has faded; a looping one throws them steadily until it is stopped, and then does the same.</summary>
public sealed class ParticleBurst : Graphic
{
    private readonly List<Spark> sparks = [];
    private float owed;
    private bool stopped;

    /// <summary>The sparks of a burst, or those of each second of a loop.</summary>
    public int Count { get; init; } = 24;

    /// <summary>Seconds that a spark lives; each lives between half of it and all of it.</summary>
    public float Lifetime { get; init; } = 0.8f;

    /// <summary>The fastest spark, in the object's units a second; the slowest goes a third of that.</summary>
    public float Speed { get; init; } = 400;

    /// <summary>The radius of a new spark, in the object's units.</summary>
    public float SparkSize { get; init; } = 12;

    /// <summary>What pulls the sparks, in the object's units a second squared (y up).</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>Each spark takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.Hex(0xffd75e), Color.Hex(0xff9a3c), Color.Hex(0xe8542f)];

    public bool Looping { get; init; }

    /// <summary>Where the sparks start, in the object's units.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Still throwing sparks or showing some.</summary>
    public bool IsPlaying => !Owner.IsDestroyed && (sparks.Count > 0 || (Looping && !stopped));

    public override Rect DrawnBounds
    {
        get
        {
            if (sparks.Count == 0)
            {
                return default;
            }

            var (min, max) = (sparks[0].Position, sparks[0].Position);
            foreach (var spark in sparks)
            {
                (min, max) = (Vector2.Min(min, spark.Position), Vector2.Max(max, spark.Position));
            }

            return new Rect(min, max).Grown(SparkSize);
        }
    }

    /// <summary>Ends a loop: no new sparks, and the object goes once the last has faded.</summary>
    public void Stop() => stopped = true;

    internal override void Draw(Painter painter)
    {
        foreach (var spark in sparks)
        {
            var left = 1 - (spark.Age / spark.Life);
            var paint = painter.Fill(spark.Color.WithAlpha(spark.Color.A / 255f * MathF.Min(1, 2 * left)));
            painter.Canvas.DrawCircle(new SKPoint(spark.Position.X, -spark.Position.Y), SparkSize * (0.3f + (0.7f * left)), paint);
        }
    }

    protected override void Start()
    {
        if (!Looping)
        {
            Throw(Count);
        }
    }

    internal override bool RunsEachFrame => true;

    protected internal override void Update()
    {
        if (Looping && !stopped)
        {
            owed += Count * DeltaTime;
            Throw((int)owed);
            owed -= (int)owed;
        }

        for (var i = sparks.Count - 1; i >= 0; i--)
        {
            var spark = sparks[i];
            spark.Age += DeltaTime;
            spark.Velocity += Gravity * DeltaTime;
            spark.Position += spark.Velocity * DeltaTime;
            if (spark.Age >= spark.Life)
            {
                sparks.RemoveAt(i);
            }
        }

        Invalidate();
        if (!IsPlaying)
        {
            Owner.Destroy();
        }
    }

    private void Throw(int count)
    {
        var random = Stage.Random;
        for (var i = 0; i < count; i++)
        {
            var angle = random.Range(0, MathF.Tau);
            var speed = random.Range(Speed / 3, Speed);
            sparks.Add(new Spark
            {
                Position = Origin,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Life = random.Range(Lifetime / 2, Lifetime),
                Color = Colors[random.Below(Colors.Count)],
            });
        }
    }

    private sealed class Spark
    {
        public Vector2 Position { get; set; }

        public Vector2 Velocity { get; set; }

        public float Age { get; set; }

        public float Life { get; set; }

        public Color Color { get; init; }
    }
}
