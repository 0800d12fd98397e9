/*
 * Lays out the 64 name tiles over a world map and holds the countdown, the score and the tile list
 * that a round resets and reads.
 */
namespace Brevanto.Game.Chapters.Cap3Geography;

public sealed partial class Juego3_5
{
    private const int Side = 8;
    private const string Scenery = "Images/Mapas/continentes";

    private readonly Countdown timer = new();
    private readonly RailCounter pairsFound = RailCounter.Score(goal: Pairs);
    private readonly List<NameTile> tiles = [];

    protected override IReadOnlyList<RailCounter> Counters => [timer, pairsFound];

    protected override IEnumerable<ISceneNode> Scene()
    {
        Stage.Assets.Preload(Scenery);
        // Even rows are capitals, so 8 rows of 8 give 32 tiles of each kind, one for each pair;
        // Side and Pairs must change together.
        tiles.AddRange(
            from row in Enumerable.Range(1, Side)
            from column in Enumerable.Range(1, Side)
            select new NameTile($"Button{row}{column}", isCapital: row % 2 == 0, btnSelected));

        // The world comes to light as the pairs leave.
        return
        [
            new Image(Scenery) { Stretch = true }.Sized(928, 500),
            Grid("Parejas", Side, new(116.5f, 63.5f), tiles).With(new OneTextSize()).At(0, 2),
        ];
    }
}
