/*
 * Builds the painting page: seven rainbow bands, a row of wells that each hold one movable piece,
 * the OK button and the error notice. Scene runs Well once for each entry of Palette, and Well
 * adds the piece it makes to pieces. The game logic works on what is stored here: it recolours
 * bands, sends pieces home and fades btnOk and txtNumFallos, which are null until Scene has run.
 */
namespace Brevanto.Game.Chapters.Cap5Light;

public sealed partial class Juego5_4
{
    // From left to right, in an order that gives nothing away.
    private static readonly int[] Palette = [2, 1, 6, 4, 0, 3, 5, Eraser];

    /// <summary>
    /// A band's number is also its index in this list, so a drop target's key can look it up
    /// directly.
    /// </summary>
    private readonly List<RainbowBand> bands = [.. Enumerable.Range(0, Spectrum.Length).Select(band => new RainbowBand(band))];
    private readonly List<MoverPieza2> pieces = [];
    private readonly Label errorCount = Text("", Theme.BodyText).Weighted(FontWeight.Bold);
    private SceneObject btnOk = null!;
    private SceneObject txtNumFallos = null!;

    protected override IEnumerable<ISceneNode> Scene()
    {
        btnOk = FilledButton("btnOk", comprobar).WithText(Texts["ok"]).Sized(128, 60).Owner;
        // Starts faded out, because comprobar shows it only when there are errors to count.
        txtNumFallos = new Box { Fill = Color.White, Edge = Theme.Wrong, EdgeWidth = 3, Radius = 16, Lip = 4 }
            .Named("txtNumFallos").Sized(330, 64).FadedOut()
            .Holding(Picture("Images/Marks/wrong").Sized(36).At(-134, 0), errorCount.Sized(262, 54).At(22, 0)).Owner;
        return
        [
            Picture("Images/Arcoiris/paisaje").Sized(926, 400).At(0, 56),
            Group("Arcoiris", bands).At(0, -118),
            Picture("Images/Arcoiris/colinas").Sized(926, 100).At(0, -94),
            txtNumFallos.At(0, -84),
            Panel(Theme.Shade, 14).Sized(776, 102).At(-75, -205),
            Grid("Paleta", Palette.Length, new(96, 0), [.. Palette.Select(Well)]).At(-75, -193),
            btnOk.At(394, -203),
        ];
    }

    /// <summary>A piece in its hollow. The name under it is for those who cannot tell the colours apart.</summary>
    private SceneObject Well(int key, int place)
    {
        // The name follows the place in the row, not the colour: the first well is Btn1 but holds
        // colour 2.
        var handle = CardButton($"Btn{place + 1}").Sized(58);
        (handle.Radius, handle.ShowsDisabled, handle.Fill) = (Box.Round, false, key == Eraser ? null : Spectrum[key]);
        handle.Showing(Picture(key == Eraser ? "Images/Arcoiris/goma" : "Images/Arcoiris/pincel").Sized(42));
        pieces.Add(new MoverPieza2(handle, this) { Key = key });
        return Group(
            "Pocillo",
            Disc(Theme.CardEdge).Sized(52),
            Word(key == Eraser ? "eraser" : $"color{key}", 14).Sized(94, 22).At(0, -47),
            handle);
    }
}
