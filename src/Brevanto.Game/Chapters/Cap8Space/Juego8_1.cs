/*
 * Runs the naming round: iniciarJuego deals the shuffled names to the labels and sets the count
 * that restarPlanetas brings down to a win. A single call to planetaFallado loses. Scene must have
 * filled the labels first, since the count comes from them.
 */
namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>Page 45: nine planets get their names, without a mistake.</summary>
public sealed partial class Juego8_1 : PageGame
{
    /// <summary>
    /// Keys run from 0 in the order of Planet.All, so the name list must keep that order too.
    /// </summary>
    private readonly List<DropTarget> slots = [.. Planet.All.Select(Slot)];
    private readonly List<MoverTxtPlaneta> labels = [];
    private int contPlanetas;

    private IReadOnlyList<string> Names => Texts.List("name");

    public string devolverNomPlaneta(int posPlaneta) => Names[posPlaneta];

    public void restarPlanetas()
    {
        if (--contPlanetas == 0)
        {
            Finish(true);
        }
    }

    public void planetaFallado() => Finish(false);

    protected override void iniciarJuego()
    {
        contPlanetas = labels.Count;
        slots.ForEach(slot => slot.ShowFilled(false));
        foreach (var (label, name) in labels.Zip(Random.Shuffle(Names)))
        {
            label.restaurarValoresInic();
            label.Label.Text = name;
            label.Label.UseBuiltInFont();
        }
    }
}
