/*
 * Plays the ordering game on ten of the sky's galaxies. Start shuffles the layouts, and
 * iniciarJuego takes the one at numJuego, deals ranks 1 to 10 at random to its places and tints
 * each galaxy by its rank. comprobarResp then compares each tap with the galaxy whose rank is
 * ordenCorrecto: a match moves on to the next rank, and anything else loses the attempt.
 */
namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>Page 33: ten galaxies are tapped from the least red-shifted to the most.</summary>
public sealed partial class Juego5_6 : PageGame
{
    private const int Galaxies = 10;

    // By the row and the column of each galaxy on the sky.
    private static readonly IReadOnlyList<int[]> galaxiasJuegos =
    [
        [01, 03, 05, 14, 21, 23, 25, 31, 32, 34],
        [02, 03, 05, 11, 13, 22, 25, 31, 33, 35],
        [03, 04, 11, 13, 15, 22, 24, 31, 33, 34],
        [01, 02, 04, 11, 13, 22, 24, 25, 31, 33],
        [02, 03, 11, 13, 15, 22, 24, 31, 33, 35],
        [01, 04, 05, 12, 14, 21, 23, 25, 32, 33],
        [05, 11, 13, 14, 22, 23, 25, 31, 32, 34],
        [01, 04, 12, 15, 21, 23, 24, 31, 33, 35],
    ];

    /// <summary>From no red shift to the strongest.</summary>
    private static readonly int[] Redness = [255, 224, 204, 187, 170, 155, 125, 100, 70, 30];

    private List<int[]> galaxiasJuegosDesordenados = [];

    /// <summary>The galaxy of each rank in this attempt, rank 1 first.</summary>
    private readonly Dictionary<int, GalaxyButton> dictionaryGalaxias = [];

    private int numJuego;
    private int ordenCorrecto;

    public override void reiniciarJuego()
    {
        // Raised before the restart so that the new attempt moves on to the next layout.
        numJuego++;
        base.reiniciarJuego();
    }

    protected override void Start()
    {
        // Must come before base.Start, because iniciarJuego divides by this list's count and would
        // fail on an empty one.
        galaxiasJuegosDesordenados = Random.Shuffle(galaxiasJuegos);
        base.Start();
    }

    protected override void iniciarJuego()
    {
        // Wraps round after the last of the eight layouts: 8 becomes 0.
        numJuego %= galaxiasJuegosDesordenados.Count;
        ordenCorrecto = 1;
        dictionaryGalaxias.Clear();
        var layout = galaxiasJuegosDesordenados[numJuego];
        // Holds one rank for each visible galaxy, so a layout must list no more than ten places or
        // Dequeue throws.
        var ranks = new Queue<int>(Random.Shuffle(Enumerable.Range(1, Galaxies)));
        foreach (var (place, galaxy) in galaxies)
        {
            // Undoes the zoom-out of galaxies tapped in the last attempt.
            galaxy.Owner.Effects.Restore();
            galaxy.Owner.Visible = layout.Contains(place);
            if (galaxy.Owner.Visible)
            {
                var rank = ranks.Dequeue();
                // The size is drawn without regard to rank, so it gives no clue to the order.
                galaxy.Owner.Sized(Random.Between(SmallestGalaxy, LargestGalaxy));
                // Red stays full while green and blue fall with rank: rank 1 is white, rank 10 is
                // (255, 30, 30).
                galaxy.Tint = new Color(255, (byte)Redness[rank - 1], (byte)Redness[rank - 1]);
                dictionaryGalaxias[rank] = galaxy;
            }
        }
    }

    private void comprobarResp(GalaxyButton galaxy)
    {
        if (juegoFinalizado)
        {
            return;
        }

        if (dictionaryGalaxias[ordenCorrecto] != galaxy)
        {
            Finish(false);
            return;
        }

        galaxy.Owner.Effects.ZoomOut();
        // Compares the rank just tapped and then raises it, so the tenth right tap wins and leaves
        // ordenCorrecto at 11, a rank with no galaxy.
        if (ordenCorrecto++ == Galaxies)
        {
            Finish(true);
        }
    }
}
