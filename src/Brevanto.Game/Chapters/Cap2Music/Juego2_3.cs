/*
 * Builds the orchestra from its list of sections, each giving a floor to look at and a seat that
 * takes the drop, with the tray of pieces below. The floors form a group ahead of the seats, so
 * that no floor is drawn over a neighbour's instrument or marker.
 */
namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>Page 8: twenty sections take their seats in the orchestra.</summary>
public sealed class Juego2_3() : WordPlacementPage(seconds: 120, lives: 3)
{
    /// <summary>
    /// The seat is marked and closed first, so the base class handles the drop with the target
    /// already shut.
    /// </summary>
    public override void RightDrop(DropTarget target, MoverPieza2 piece)
    {
        target.ShowFilled(true);
        target.IsOpen = false;
        base.RightDrop(target, piece);
    }

    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Picture("Images/Instrumentos/escenario").Sized(926, 362).At(0, 77),
        Group(
            "Orquesta",
            Group("Gradas", Orchestra.Sections.Select(Floor)),
            Group("Secciones", Orchestra.Sections.Select(Seat))).At(0, -90),
        Tray(columns: 7, rowHeight: 47, textSize: 15, index => $"Instru{index}").At(0, -184),
    ];

    /// <summary>
    /// The outline already holds the section's position in the orchestra, so the floor is not
    /// moved, whereas a seat stands at the section's centre.
    /// </summary>
    private static Shape Floor(OrchestraSection section) =>
        new(section.Outline) { Fill = section.Family.Lighter(0.7f), Stroke = Color.White, StrokeWidth = 3 };

    /// <summary>The whole of the section's floor takes the drop, not only its marker.</summary>
    private static DropTarget Seat(OrchestraSection section, int key) =>
        new DropTarget($"Pos{key}", key) { Covers = point => section.Contains(section.Center + point) }
            .Sized(OrchestraSection.Radii).At(section.Center)
            .Holding(
                Orchestra.Instrument(section.Instrument).Sized(section.Size).Rotated(section.Tilt),
                Text(section.Numeral.Text, Theme.CompactText).Heavy().Sized(24, 28).At(section.Numeral.At))
            .WithMarker(22, section.Marker - section.Center);
}
