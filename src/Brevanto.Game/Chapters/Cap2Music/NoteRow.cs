namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>The bars of the notes that are still to be played, the current one first. The row begins at its own origin.</summary>
public sealed class NoteRow : ISceneNode
{
    private const float movementSpeed = -320;
    private const float FirstBarX = 5;
    private const int FewBars = 9;

    // Bars are made in blocks as the row runs short. Each block tops the row up to this many.
    private static readonly int[] BarsAfterBlock = [31, 21, 21, int.MaxValue];

    private readonly Queue<NoteBar> arraySliders = [];
    private Queue<Nota> notesWithoutBar = [];
    private int bloquesNotasCreados;
    private float sumaTotalSliders;
    private float sumTotSliderElim;

    public SceneObject Owner { get; } = new("panelSliders");

    public NoteBar sliderActual => arraySliders.Peek();

    public bool IsEmpty => arraySliders.Count == 0;

    public void Restart(IEnumerable<Nota> melody)
    {
        Owner.DestroyChildren();
        arraySliders.Clear();
        notesWithoutBar = new(melody);
        (bloquesNotasCreados, sumaTotalSliders, sumTotSliderElim) = (0, FirstBarX, 0);
        Owner.Position = Vector2.Zero;
        addItems();
    }

    /// <summary>Moves a frame's way to the left, until the current bar stands where the first one began.</summary>
    public void Slide() => Owner.At(Math.Max(Owner.Position.X + (movementSpeed * GameClock.FrameTime), -sumTotSliderElim), 0);

    public void RemoveCurrent()
    {
        var bar = arraySliders.Dequeue();
        sumTotSliderElim += bar.Width;
        bar.Owner.Destroy();
        if (arraySliders.Count <= FewBars && bloquesNotasCreados < BarsAfterBlock.Length)
        {
            addItems();
        }
    }

    private void addItems()
    {
        var wanted = BarsAfterBlock[bloquesNotasCreados++];
        while (arraySliders.Count < wanted && notesWithoutBar.TryDequeue(out var nota))
        {
            var bar = new NoteBar(nota);
            arraySliders.Enqueue(Owner.AddChild(bar.At(sumaTotalSliders + (bar.Width / 2), 0)));
            sumaTotalSliders += bar.Width;
        }
    }
}
