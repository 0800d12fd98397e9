/*
 * Runs the pair matching: iniciarJuego clears the selection and the score, sets the clock and
 * deals the names. Each tile click then reaches btnSelected, which keeps the first tile and hands
 * a different second one to comprobarResp. A round ends with success at the last pair, or with
 * failure when the timer runs out.
 */
namespace Brevanto.Game.Chapters.Cap3Geography;

/// <summary>Page 16: pair thirty-two countries with their capitals. A wrong pair costs nothing but time.</summary>
public sealed partial class Juego3_5 : PageGame
{
    private const int Pairs = 32;
    private const int Seconds = 135;

    /// <summary>
    /// Null while no tile is waiting for its partner.
    /// </summary>
    private NameTile? btn1Selected;

    /// <summary>The fields of the name tables that a grid is drawn from.</summary>
    public static IReadOnlyList<string> Countries { get; } =
    [
        "Spain", "Portugal", "Francia", "Italia", "Reino_Unido", "Alemania", "Suecia", "Rusia",
        "Kazajistan", "Mongolia", "China", "Japon", "Indonesia", "Australia", "India", "Iran",
        "Arabia_Saudita", "Turquia", "Ucrania", "Argelia", "Egipto", "Nigeria", "Sudan", "Kenia",
        "Angola", "Madagascar", "Canada", "Estados_Unidos", "Mexico", "Cuba", "Colombia", "Brasil",
        "Peru", "Paraguay", "Argentina", "Albania", "Austria", "Bahamas", "Belgica", "Taiwan",
        "Camerun", "Ecuador", "Lituania", "Ghana", "Irlanda", "Islandia", "Noruega", "Uruguay",
        "Senegal", "Rumania", "Grecia", "Eslovaquia", "Croacia", "Catar", "Polonia", "Letonia",
        "Honduras", "Israel", "Marruecos", "Suiza", "Finlandia", "Venezuela", "Libia", "corea_sur",
    ];

    protected override void iniciarJuego()
    {
        (btn1Selected, pairsFound.Value) = (null, 0);
        timer.Set(Seconds);
        desordenarYPintar();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
        }
    }

    private void desordenarYPintar()
    {
        // Drawn once and shuffled separately for each half, so that each country dealt also has
        // its capital on the board.
        var drawn = Random.Draw(Countries, Pairs);
        foreach (var half in tiles.GroupBy(tile => tile.IsCapital))
        {
            foreach (var (tile, country) in half.Zip(Random.Shuffle(drawn)))
            {
                tile.Deal(country);
            }
        }
    }

    private void btnSelected(NameTile tile)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (btn1Selected is not { } first)
        {
            btn1Selected = tile;
            tile.Select();
            return;
        }

        btn1Selected = null;
        // A tile's Country equals its own, so without this test a second click on it would score
        // as a pair.
        if (first == tile)
        {
            first.Deselect();
        }
        else
        {
            comprobarResp(first, tile);
        }
    }

    private void comprobarResp(NameTile btn1, NameTile btn2)
    {
        if (btn1.Country != btn2.Country)
        {
            // Only the first tile was coloured by Select; the second has nothing to undo.
            btn1.Deselect();
            btn1.Effects.Shake();
            btn2.Effects.Shake();
            return;
        }

        btn1.Effects.ZoomOut();
        btn2.Effects.ZoomOut();
        if (++pairsFound.Value == Pairs)
        {
            Finish(true);
        }
    }
}
