namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>Page 25: the frogs change sides.</summary>
public sealed partial class Juego10_4 : PageGame
{
    private const float SecondsToShowTheResult = 0.5f;

    private readonly FrogRow plataformas = new();

    protected override void iniciarJuego()
    {
        ranas.ForEach(rana => rana.restaurarValoresInic());
        plataformas.Reset();
    }

    // With no clock and no finished flag of its own: after the goal or a dead end no frog can move anyway.
    private void movRana(Rana rana)
    {
        if (plataformas.Move(rana.plataformaActual) is not { } target)
        {
            return;
        }

        rana.HopTo(target, PlaceOn(target));
        if (plataformas.IsSolved)
        {
            FinishAfter(SecondsToShowTheResult, true);
        }
        else if (!plataformas.HasMoves)
        {
            Finish(false);
        }
    }
}
