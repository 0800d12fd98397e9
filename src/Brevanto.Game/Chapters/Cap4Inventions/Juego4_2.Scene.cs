/*
 * Builds the timeline as three rows of six dated panels, one row for each era, above a tray of
 * pieces.
 */
namespace Brevanto.Game.Chapters.Cap4Inventions;

public sealed partial class Juego4_2
{
    private const int PerEra = 6;
    private const float PanelStep = 151;

    /// <summary>
    /// The index selects an era's dates, and the string names both its group and its picture.
    /// </summary>
    private static readonly string[] Eras = ["antiguedad", "edad_moderna", "industria"];

    protected override IEnumerable<ISceneNode> Scene()
    {
        // Filled before the grid is built, because Era slices this list: era 1 takes panels 6 to
        // 11, and fewer than 18 dates would throw.
        panels.AddRange(Texts.List("date").Select((date, key) => new TimelinePanel(key, date)));
        return
        [
            Grid("Cronologia", columns: 1, new(0, 121), [.. Eras.Select(Era)]).At(0, 78),
            Tray(PerEra, rowHeight: 47, Theme.SmallText + 1, index => $"Invento{index + 1}").At(0, -184),
        ];
    }

    /// <summary>One stretch of the timeline: the skyline of its age, the arrow that carries the dates, and the panels.</summary>
    private SceneObject Era(string skyline, int era) => Group(
        skyline,
        Picture($"Images/Epocas/{skyline}").Sized(926, 116),
        Polygon(Theme.Readable(Accent), new(-463, 11), new(449, 11), new(463, 0), new(449, -11), new(-463, -11)).At(0, -4),
        Grid("Paneles", PerEra, new(PanelStep, 0), panels.GetRange(era * PerEra, PerEra)).At(0, -36));
}
