namespace Brevanto.Game.Chapters.Cap3Geography;

/// <summary>Page 15: fifteen countries go onto the world map, in a minute and a half and with two lives.</summary>
public sealed partial class Juego3_4() : PlacementPage(seconds: 90, lives: 2), IDropJudge
{
    private const int CountriesToPlace = 15;
    private const float ScrollPerFrame = 0.02f;

    // No two countries of a set are so close on the map that a drop could be meant for either.
    private static readonly IReadOnlyList<int[]> combinacionesPosibles =
    [
        [0, 6, 8, 10, 12, 15, 20, 21, 23, 26, 27, 29, 31, 32, 34],
        [1, 5, 7, 11, 13, 14, 15, 18, 19, 21, 22, 25, 28, 31, 35],
        [2, 7, 10, 11, 13, 14, 15, 19, 21, 23, 24, 27, 30, 33, 35],
        [3, 4, 10, 12, 16, 17, 21, 23, 24, 26, 27, 30, 32, 33, 34],
        [1, 6, 9, 11, 13, 14, 16, 17, 19, 21, 24, 30, 31, 32, 35],
        [0, 7, 8, 10, 11, 12, 16, 18, 21, 23, 25, 27, 30, 32, 34],
        [2, 8, 10, 12, 15, 18, 19, 21, 23, 24, 26, 28, 31, 33, 34],
        [3, 4, 8, 9, 12, 15, 19, 22, 23, 25, 28, 29, 31, 34, 35],
        [0, 6, 8, 9, 11, 13, 14, 19, 22, 24, 26, 29, 33, 34, 35],
        [2, 7, 9, 12, 15, 18, 19, 20, 21, 23, 26, 27, 29, 31, 34],
    ];

    private Queue<int[]> copiaCombinaciones = new();
    private bool subirScroll;
    private bool bajarScroll;

    /// <summary>The fields of the country table. A country's position here is the key of its target.</summary>
    public static IReadOnlyList<string> Countries { get; } =
    [
        "Spain", "Portugal", "Francia", "Italia", "Reino_Unido", "Alemania", "Suecia", "Rusia", "Kazajistan",
        "Mongolia", "China", "Japon", "Indonesia", "Australia", "India", "Iran", "Arabia_Saudita", "Turquia",
        "Ucrania", "Argelia", "Egipto", "Nigeria", "Sudan", "Kenia", "Angola", "Sudafrica", "Madagascar",
        "Canada", "Estados_Unidos", "Mexico", "Cuba", "Colombia", "Brasil", "Peru", "Paraguay", "Argentina",
    ];

    public bool comprobarResp(DropTarget target, MoverPieza2 piece) => target.Key == piece.Key;

    public void RightDrop(DropTarget target, MoverPieza2 piece)
    {
        target.ShowFilled(true);
        target.IsOpen = false;
        restarPalCoord();
    }

    public void WrongDrop() => restarFallos();

    protected override void iniciarJuego()
    {
        base.iniciarJuego();

        // No set comes again until all have been played.
        if (copiaCombinaciones.Count == 0)
        {
            copiaCombinaciones = new(Random.Shuffle(combinacionesPosibles));
        }

        var combinacionSelected = copiaCombinaciones.Dequeue();
        foreach (var target in map.Targets)
        {
            target.IsOpen = target.Owner.Visible = combinacionSelected.Contains(target.Key);
        }

        foreach (var (piece, key) in pieces.Zip(Random.Shuffle(combinacionSelected)))
        {
            (piece.Key, piece.Label.Text) = (key, Stage.Paises[Countries[key]]);
        }
    }

    protected override void Play()
    {
        if (subirScroll != bajarScroll)
        {
            map.ScrollUp(subirScroll ? ScrollPerFrame : -ScrollPerFrame);
        }

        base.Play();
    }

    private void subirScrollPressed() => subirScroll = true;

    private void bajarScrollPressed() => bajarScroll = true;

    private void pararScroll() => (subirScroll, bajarScroll) = (false, false);
}
