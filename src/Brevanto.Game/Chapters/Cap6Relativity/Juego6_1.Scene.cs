/*
 * Lays out the ship page as two frames in one place: the trip, with its view of space, tap buttons
 * and speed card, and the result card with both twins. Scene builds both, and the play code fades
 * one out as it fades the other in. That code owns the speed, the percentage and whose turn it is;
 * ShowSpeed and ShowTurn only copy them to the screen. Both need the controls that Scene creates,
 * so Scene has to run before an attempt begins.
 */
namespace Brevanto.Game.Chapters.Cap6Relativity;

public sealed partial class Juego6_1
{
    private const float ResultRise = 40;
    private const float GaugeLength = 380;
    private const float ShipScale = 1.7f;
    /// <summary>
    /// One more than the highest age TwinAt can return, 3. A new age needs a picture, a step in
    /// TwinAt and a higher count here.
    /// </summary>
    private const int Ages = 4;

    private static readonly Vector2 SpaceView = new(926, 318);
    private static readonly Vector2 ShipHome = new(40, 0);
    /// <summary>
    /// The height stays at 62 while braking sets the width, down to 40 at the highest speeds.
    /// ShipScale multiplies both, so at rest the ship is drawn 263.5 by 105.4.
    /// </summary>
    private static readonly Vector2 ShipAtRest = new(155, 62);
    private static readonly Color Succeeded = new(18, 143, 12);
    private static readonly Color FellShort = new(200, 45, 12);

    private readonly Countdown timer = new();
    private readonly Image nave = new Image("Images/Relatividad/nave") { Stretch = true }.Named("nave");
    private readonly Image GemeloTierra = Picture(TwinAt(0)).Named("GemeloTierra");
    private readonly Label txtVelocidad = Text("", Theme.LargeText).Heavy().Named("txtVelocidad");
    private readonly Label txtPorcentaje = Text("", Theme.BodyText).Weighted(FontWeight.Bold).Named("txtPorcentaje");
    private readonly Label txtVelMedia = Text("", Theme.CompactText).Named("txtVelMedia");
    private readonly Label txtKmRecorridos = Text("", Theme.CompactText).Named("txtKmRecorridos");
    private readonly Label txtTtiempoGemeloViaje = Text("", Theme.CompactText).Named("txtTtiempoGemeloViaje");
    private readonly Label txtTtiempoGemeloTierra = Text("", Theme.CompactText).Named("txtTtiempoGemeloTierra");
    private readonly Label txtResultViaje = Text("", Theme.LargeText).Heavy().Named("txtResultViaje");
    private readonly Box gaugeFill = Panel(Theme.Gold, 9);
    private readonly SceneObject marcoJuego = new("marcoJuego");
    private readonly SceneObject marcoResultViaje = new SceneObject("marcoResultViaje").FadedOut();
    /// <summary>
    /// These are filled in by Scene, because their click handlers and the page's Random belong to
    /// the instance, which a field initializer cannot reach.
    /// </summary>
    private KitButton btnIzq = null!;
    private KitButton btnDrch = null!;
    private StarStreaks estrellas = null!;

    protected override IReadOnlyList<RailCounter> Counters => [timer];

    private NumberMarks Marks => new(Texts["numberSample"]);

    /// <summary>The stay-at-home twin at the age that so many years give him.</summary>
    private static string TwinAt(float years) => TwinAged(years switch { > 40 => 3, > 30 => 2, > 20 => 1, _ => 0 });

    /// <summary>
    /// TwinAt compares strictly: 40 years still give age 2, and anything above gives 3, the same
    /// limit that decides whether the trip succeeds.
    /// </summary>
    private static string TwinAged(int age) => $"Images/Gemelo/{age}";

    protected override IEnumerable<ISceneNode> Scene()
    {
        // Which age is shown is known only when the trip ends, so every one is named beforehand.
        Stage.Assets.Preload(Enumerable.Range(0, Ages).Select(TwinAged));
        GemeloTierra.Upcoming = [.. Enumerable.Range(0, Ages).Select(TwinAged)];
        estrellas = new StarStreaks(SpaceView, Random);
        btnIzq = TapButton("BtnIzq", "left", Key.Left, btnIzqClicked);
        btnDrch = TapButton("BtnDrch", "right", Key.Right, btnDrchClicked);
        return
        [
            marcoJuego.Holding(
                Panel(Theme.Night, 16).Sized(SpaceView).At(0, 99).Clipping().Holding(
                    new Image("Images/Relatividad/espacio") { Stretch = true }.Filling(),
                    estrellas,
                    new SceneObject("Vuelo").Scaled(ShipScale).Holding(nave)),
                // The two buttons side by side, so that two fingers can rest on them.
                btnIzq.At(132, -170),
                btnDrch.At(352, -170),
                SpeedCard().At(-220, -170)),
            marcoResultViaje.Holding(ResultCard()),
        ];
    }

    protected override void Start()
    {
        // The rise is added once, to the place the frame has after the base start, and not again
        // on a retry.
        base.Start();
        if (Stage.NeedsBannerRoom)
        {
            marcoResultViaje.WorldPosition += new Vector2(0, ResultRise);
        }
    }

    private static KitButton TapButton(string name, string icon, Key key, Action clicked) =>
        FilledButton(name, clicked).WithKeys(key).WithIcon($"Images/Icons/{icon}", 64).Sized(190, 136);

    private SceneObject SpeedCard() => Card().Sized(440, 160).Holding(
        Word("speed", Theme.SmallText).Colored(Theme.SoftInk).Sized(400, 22).At(0, 58),
        txtVelocidad.Sized(400, 44).At(0, 26),
        Panel(Theme.Shade, 9).Sized(GaugeLength, 18).At(0, -18).Holding(gaugeFill.Sized(0, 18)),
        Disc(Theme.Gold.Darker(0.3f)).Sized(8).At((GaugeLength / 2) - 4, -18),
        txtPorcentaje.Sized(400, 32).At(0, -52)).Owner;

    // Low enough to stay on the paper when it rises to make room for the banner. The twins' years lie below the middle
    // panel and may reach in under it, so that a line in Chinese or Japanese holds the whole sentence.
    private SceneObject ResultCard() => Card().Sized(900, 470).Holding(
        txtResultViaje.Sized(840, 80).At(0, 180),
        Twin(Picture("Images/Gemelo/astronauta"), txtTtiempoGemeloViaje).At(-280, 0),
        Twin(GemeloTierra, txtTtiempoGemeloTierra).At(280, 0),
        Panel(Theme.Shade, 14).Sized(330, 180).At(0, 20).Holding(
            txtVelMedia.Sized(306, 80).At(0, 40),
            txtKmRecorridos.Sized(306, 64).At(0, -44)),
        FilledButton("BtnContinuar", continuarClicked).WithText(Texts["continue"]).At(0, -190)).Owner;

    private static SceneObject Twin(Image picture, Label years) => Group(
        "Gemelo",
        Disc(Theme.Shade).Sized(190).At(0, 40),
        picture.Sized(160, 208).At(0, 30),
        years.Sized(312, 56).At(0, -112));

    /// <summary>
    /// Runs in each frame of play and after each tap that counts. The percentage is worked out only
    /// in Brake, so after a tap the gauge follows with the next frame.
    /// </summary>
    private void ShowSpeed()
    {
        txtVelocidad.Text = Marks.Grouped(velocidad, 2) + Texts["unit"];
        txtPorcentaje.Text = Marks.Grouped(porcentaje, 2) + " %";
        // The fill is placed by its centre, so it must shift as it grows to keep its left end
        // still. At 50 percent it is 190 long and centred at -95, which leaves that end at -190.
        var length = GaugeLength * porcentaje / 100;
        (gaugeFill.Owner.Size, gaugeFill.Owner.Position) = (new(length, 18), new((length - GaugeLength) / 2, 0));
    }

    /// <summary>
    /// The selected button is the one whose tap counts next. tocaIzq is true after a right tap,
    /// when only a left one is accepted; at false, the right button is due.
    /// </summary>
    private void ShowTurn() => (btnIzq.IsSelected, btnDrch.IsSelected) = (tocaIzq, !tocaIzq);
}
