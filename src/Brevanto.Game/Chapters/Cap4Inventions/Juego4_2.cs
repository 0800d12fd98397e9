/*
 * Copies the text of a rightly dropped piece onto its panel, and blanks the panels at each start.
 */
namespace Brevanto.Game.Chapters.Cap4Inventions;

/// <summary>Page 19: eighteen inventions go onto the timeline.</summary>
public sealed partial class Juego4_2() : WordPlacementPage(seconds: 120, lives: null)
{
    private readonly List<TimelinePanel> panels = [];

    public override void RightDrop(DropTarget target, MoverPieza2 piece)
    {
        // The key works as an index because Scene adds the panels in key order.
        panels[target.Key].Show(piece.Label.Text);
        base.RightDrop(target, piece);
    }

    protected override void iniciarJuego()
    {
        base.iniciarJuego();
        panels.ForEach(panel => panel.Empty());
    }
}
