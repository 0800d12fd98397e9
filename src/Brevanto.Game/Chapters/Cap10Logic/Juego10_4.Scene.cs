/*
 * Lays out the pond as a row of lily pads with a frog on each but the middle one, which starts
 * empty; movRana uses PlaceOn again to seat a frog after its hop.
 */
namespace Brevanto.Game.Chapters.Cap10Logic;

public sealed partial class Juego10_4
{
    private const float PlatformStep = 98;
    private const float RowY = -16;

    // A frog sits on its lily pad rather than on the middle of it.
    private static readonly Vector2 FrogSeat = new(0, 30);

    private readonly List<Rana> ranas = [];

    protected override IEnumerable<ISceneNode> Scene()
    {
        var platforms = Enumerable.Range(0, FrogRow.Platforms).ToList();
        ranas.AddRange(platforms.Where(platform => platform != FrogRow.Middle)
            .Select(platform => new Rana(FrogRow.Start(platform), platform, PlaceOn(platform), movRana)));
        return
        [
            Picture("Images/Ranas/estanque").Sized(926, 508),
            Group("Plataformas", platforms.Select(platform =>
                Picture("Images/Ranas/nenufar").Named($"Plataforma{platform}").Sized(96, 56).At(PadAt(platform)))),
            Group("marcoCirculosRanas", ranas),
        ];
    }

    /// <summary>
    /// Even pads lie at y -10 and odd ones at -22, so the row zigzags; the middle pad is at x 0.
    /// </summary>
    private static Vector2 PadAt(int platform) => new((platform - FrogRow.Middle) * PlatformStep, RowY + (platform % 2 == 0 ? 6 : -6));

    private static Vector2 PlaceOn(int platform) => PadAt(platform) + FrogSeat;
}
