/*
 * Lays out the sky as a five-column grid of twenty galaxy buttons, stored in galaxies under row *
 * 10 + column. The game logic uses those keys to choose which galaxies an attempt shows, and each
 * button reports its taps to comprobarResp.
 */
namespace Brevanto.Game.Chapters.Cap5Light;

public sealed partial class Juego5_6
{
    private const int SmallestGalaxy = 80;
    private const int LargestGalaxy = 139;
    private const int Shapes = 5;
    private static readonly Vector2 Step = new(176, 124);

    /// <summary>The twenty places on the sky, by row and column: 01 to 05, 11 to 15 and so on.</summary>
    private readonly Dictionary<int, GalaxyButton> galaxies = [];

    protected override IEnumerable<ISceneNode> Scene()
    {
        foreach (var place in Enumerable.Range(0, 4).SelectMany(row => Enumerable.Range(1, 5).Select(column => (row * 10) + column)))
        {
            // Multiplying by 7 gives the five galaxies of a row five different pictures: places 1
            // to 5 get 2, 4, 1, 3 and 0.
            var galaxy = new GalaxyButton($"Galaxia{place:00}", $"Images/Galaxias/{place * 7 % Shapes}", Random.Between(0, 359));
            galaxy.Clicked = () => comprobarResp(galaxy);
            galaxies[place] = galaxy;
        }

        return
        [
            Panel(Theme.Night, 16).Sized(Notebook.PaperSize - new Vector2(16)).Holding(Picture("Images/Galaxias/cielo").Filling(8, 8)),
            Grid("Galaxias", columns: 5, Step, [.. galaxies.Values]),
        ];
    }
}
