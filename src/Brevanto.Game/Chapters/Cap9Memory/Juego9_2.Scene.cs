namespace Brevanto.Game.Chapters.Cap9Memory;

public sealed partial class Juego9_2
{
    private const float KeypadScale = 1.3f;

    private static readonly Color WrongInk = new(223, 26, 0);

    private readonly Label txtNumCreado = Text("", Theme.HugeText).Heavy().Named("txtNumCreado");
    private readonly Label txtNumCorrecto = Text("", Theme.LargeText).Colored(Theme.Readable(Theme.Right)).Named("txtNumCorrecto");
    private readonly Label timerMemor = Text("", Theme.HugeText).Heavy().Named("timerMemor");
    private readonly Label timerSlider = Text("", Theme.LargeText).Heavy().Named("timerSlider");
    private readonly Image wrongMark = Picture("Images/Marks/wrong");
    private readonly SceneObject contenedorTIempoMem = Group("contenedorTIempoMem");
    private readonly SceneObject contenedorSlider = Group("contenedorSlider");
    private SceneObject PanelNum = null!;
    private Slider slider = null!;
    private Keypad teclado = null!;

    protected override IEnumerable<ISceneNode> Scene()
    {
        teclado = Keypad.Digits(btnClicked, FilledButton("BtnValidar", validar).WithIcon("Images/Icons/check", 30));
        PanelNum = new Box { Fill = Color.White, Edge = Theme.CardEdge, EdgeWidth = 3, Radius = 20, Lip = 6 }.Named("PanelNum").Sized(540, 150)
            .Holding(
                Line(Theme.CardEdge, 2, new(-240, -44), new(240, -44)),
                txtNumCreado.Sized(440, 96).At(0, 8),
                wrongMark.Sized(56).At(226, 8).Hidden()).Owner;
        var fill = Panel(Accent, 14);
        slider = new Slider(fill);
        var size = Keypad.SizeOf(teclado.Keys.Count + 1, 3);
        return
        [
            PanelNum.At(-170, 85),
            contenedorTIempoMem.At(-170, -85).Holding(
                Icon("clock", Theme.SoftInk).Sized(64).At(-70, 0),
                timerMemor.Sized(100, 80).At(30, 0)),
            contenedorSlider.At(-170, -85).Hidden().Holding(
                Panel(Theme.Shade, 16).Sized(440, 36).At(-40, 0).Holding(slider.Filling(4, 4)),
                Icon("clock", Theme.SoftInk).Sized(34).At(218, 0),
                timerSlider.Sized(60, 44).At(264, 0)),
            txtNumCorrecto.Sized(540, 50).At(-170, -85).Hidden(),
            Panel(Theme.Shade, 22).Sized((size * KeypadScale) + new Vector2(44)).At(290, 0),
            teclado.Scaled(KeypadScale).At(290, 0),
        ];
    }
}
