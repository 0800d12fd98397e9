namespace Brevanto.Game.Chapters.Cap5Light;

public sealed partial class Juego5_5
{
    /// <summary>The height that a panel's rows share, gaps and all, and on a screen that leaves room for the banner.</summary>
    private const float Panel = 470;
    private const float NarrowPanel = 430;
    private const float FrameMargin = 18;

    private readonly Countdown timer = new();
    private readonly RailCounter txtPuntosTot = RailCounter.Score();
    private readonly Label txtPuntos = PopWord(Theme.LargeText).Colored(Theme.Loss).Named("txtPenalizacion");
    private readonly SceneObject marcoCuadrados = new("marcoCuadrados");
    private readonly Box marcoSombra = new() { Fill = Theme.Night, Radius = 18, Lip = 6, Edge = Theme.Night.Darker(0.3f) };
    private readonly List<ShadeSquare> listaBotones = [];

    protected override IReadOnlyList<RailCounter> Counters => [timer, txtPuntosTot];

    protected override IEnumerable<ISceneNode> Scene() =>
    [
        marcoSombra,
        marcoCuadrados,
        txtPuntos.At(0, 0),
    ];
}
