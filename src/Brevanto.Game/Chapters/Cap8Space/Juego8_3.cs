namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>Page 47: twenty pictures of space get their names.</summary>
public sealed partial class Juego8_3() : PlacementPage(seconds: 60, lives: 2)
{
    private const int PictureCount = 20;

    private readonly List<Image> pictures = [.. Keys.Select(_ => Picture())];
    private readonly List<MoverTxtJuego8_3> labels = [];

    /// <summary>The key of the picture at each position.</summary>
    private List<int> dictImgDesordenados = [];

    private static IEnumerable<int> Keys => Enumerable.Range(0, PictureCount);

    private IReadOnlyList<string> Names => Texts.List("name");

    public string devolverNomImg(int posImg) => Names[dictImgDesordenados[posImg]];

    /// <summary>Takes a named picture away. Its place goes on judging the names that are dropped there.</summary>
    public void sumarAcertado(int posImg)
    {
        pictures[posImg].Owner.Visible = false;
        restarPalCoord();
    }

    protected override void iniciarJuego()
    {
        base.iniciarJuego();
        desordenarArray();
        insertarImagnes();
    }

    private static string SpriteOf(int key) => $"Images/Universo/{key}";

    private void desordenarArray()
    {
        dictImgDesordenados = Random.Shuffle(Keys);
        foreach (var (label, name) in labels.Zip(Random.Shuffle(Names)))
        {
            label.Label.Text = name;
        }
    }

    private void insertarImagnes()
    {
        foreach (var (picture, key) in pictures.Zip(dictImgDesordenados))
        {
            (picture.Sprite, picture.Owner.Visible) = (SpriteOf(key), true);
        }
    }
}
