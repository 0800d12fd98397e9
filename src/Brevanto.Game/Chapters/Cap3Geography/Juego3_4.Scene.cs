namespace Brevanto.Game.Chapters.Cap3Geography;

public sealed partial class Juego3_4
{
    private static readonly Vector2 ViewSize = new(912, 334);

    private readonly SceneObject marcoMapa = new("marcoMapa");
    private readonly SceneObject marcoTextos = new("marcoTextos");
    private readonly List<MoverPieza2> pieces = [];
    private WorldMap map = null!;

    protected override IEnumerable<ISceneNode> Scene()
    {
        map = new WorldMap(Stage.Assets, ViewSize);
        pieces.AddRange(Enumerable.Range(1, CountriesToPlace)
            .Select(number => new MoverPieza2(DragPiece.Tag($"Pais{number}", textSize: Theme.SmallText + 1).Sized(154, 40), this)));
        return
        [
            // The arrows float in the Pacific, where no target ever scrolls under them.
            marcoMapa.At(0, 82).Holding(
                map,
                new Box { Edge = Theme.SoftInk, EdgeWidth = 6, Radius = 9 }.Sized(ViewSize + new Vector2(10)),
                ButtonPressed("BtnSubir", "up", subirScrollPressed).At(-420, -66),
                ButtonPressed("BtnBajar", "down", bajarScrollPressed).At(-420, -128)),

            // Far enough below the map that a name which is only picked up touches no target.
            marcoTextos.At(0, -182).Holding(
                Panel(Theme.Shade, 16).Sized(822, 152),
                Grid("Piezas", columns: 5, new(162, 47), pieces).With(new OneTextSize()).At(0, 1)),
        ];
    }

    protected override void Start()
    {
        base.Start();
        if (Stage.NeedsBannerRoom)
        {
            marcoMapa.WorldPosition += new Vector2(0, 10);
            marcoTextos.WorldPosition += new Vector2(100, 25);
        }
    }

    /// <summary>An arrow that acts for as long as it is held.</summary>
    private KitButton ButtonPressed(string name, string icon, Action pressed)
    {
        var arrow = RoundButton(name, icon);
        (arrow.Pressed, arrow.Released) = (pressed, pararScroll);
        return arrow;
    }
}
