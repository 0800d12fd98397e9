namespace Brevanto.Game.Pages;

/// <summary>A page on which every piece must be dragged to its place before the time or the lives run out.</summary>
/// <param name="seconds">The time limit.</param>
/// <param name="lives">The wrong drop that fails the page; null where wrong drops are free.</param>
public abstract class PlacementPage(int seconds, int? lives) : PageGame
{
    private readonly Countdown timer = new();
    private readonly RailCounter contFallos = RailCounter.Lives();
    private int piecesToPlace;

    // Where the first mistake fails the page there is nothing to count down.
    protected override IReadOnlyList<RailCounter> Counters => lives > 1 ? [timer, contFallos] : [timer];

    /// <summary>One piece fewer to place.</summary>
    public void restarPalCoord() => piecesToPlace--;

    /// <summary>One wrong drop.</summary>
    public void restarFallos()
    {
        if (lives is not null && !juegoFinalizado)
        {
            contFallos.Value--;
        }
    }

    /// <summary>Sends every piece home, empties every target and starts the clock. A page that deals its labels adds that.</summary>
    protected override void iniciarJuego()
    {
        var pieces = Board.GetInChildren<DragPiece>().ToList();
        pieces.ForEach(piece => piece.restaurarValoresInic());
        foreach (var target in Board.GetInChildren<DropTarget>())
        {
            target.IsOpen = true;
            target.ShowFilled(false);
        }

        piecesToPlace = pieces.Count;
        contFallos.Value = lives ?? 1;
        timer.Set(seconds);
    }

    protected override void Play()
    {
        if (piecesToPlace == 0)
        {
            Finish(true);
        }
        else if (contFallos.Value <= 0 || timer.RunsOut())
        {
            Finish(false);
        }
    }
}
