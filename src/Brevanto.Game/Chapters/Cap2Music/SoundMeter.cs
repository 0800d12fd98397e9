namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>A row of columns that dance while a clip plays, and lie flat and dull while it does not.</summary>
public sealed class SoundMeter(AudioSource sound) : Component
{
    private const int Columns = 17;
    private const float ColumnWidth = 8;
    private const float Swing = 18;

    private readonly List<Box> columns = [.. Enumerable.Range(0, Columns).Select(_ => Disc(Theme.Gold))];

    protected override void Awake() => Owner.Named("Vumetro").Holding(Grid("", Columns, new(14, 0), columns));

    protected override void LateUpdate()
    {
        foreach (var (index, column) in columns.Index())
        {
            column.Sized(ColumnWidth, ColumnWidth + (sound.IsPlaying ? Swing * Level(index) : 0));
            column.Fill = sound.IsPlaying ? Theme.Gold : Theme.Paper.WithAlpha(0.3f);
        }
    }

    /// <summary>From 0 to 2. Two waves run against each other, so that no pattern is seen to repeat.</summary>
    private float Level(int column)
    {
        var time = Stage.Time.Seconds;
        return (float)(Math.Abs(Math.Sin((time * 5) + (column * 1.9))) + Math.Abs(Math.Sin((time * 3.1) - (column * 0.7))));
    }
}
