/*
 * Draws the river crossing and plays its panels. Scene makes a Personaje for each name in
 * RiverRules.Personas, stands it on the left bank and sets a marker at the mirrored place on the
 * right, both looked up by name afterwards. ShowCrossing follows the boat's state, while
 * DoAnimMovProhibido acts out a refused move on one reusable panel, which HideForbiddenMove puts
 * back to its starting pose. Scene has to run before iniciarJuego, which needs the button and the
 * people made here.
 */
namespace Brevanto.Game.Chapters.Cap10Logic;

public sealed partial class Juego10_3
{
    private const float InBoatScale = 0.9f;
    private const float PanelGrowth = 6.5f;
    private const float PanelSmallest = 0.5f;
    private const float WalkSpeed = 600;
    private const float FallSeconds = 0.2f;
    private const float FallDegrees = 90;
    private const double PanelPause = 0.5;

    private static readonly Vector2 PersonSize = new(64, 102);
    private static readonly Vector2 posBarcaIzq = new(-92, -150);
    private static readonly Vector2 posBarcaDerech = new(92, -150);
    /// <summary>
    /// Both seats are measured from the middle of asientos, not of the boat. A person 102 high at
    /// 0.9 scale reaches down to about -118 there, past the clip's lower edge at -100, so the
    /// lowest 18 units are cut off.
    /// </summary>
    private static readonly Vector2 pos1Barca = new(-42, -72);
    private static readonly Vector2 pos2Barca = new(42, -72);
    private static readonly Vector2 Person1Place = new(-110, -24);
    private static readonly Color Water = new(47, 127, 193);

    private readonly Countdown timer = new();
    private readonly SolvedWord txtCompletado = new();
    private readonly SceneObject barca = Group("barca").Sized(190, 80);
    private readonly SceneObject asientos = Group("Asientos").Sized(190, 200).At(0, 100).Clipping();
    private readonly SceneObject marcoPersonas = Group("marcoPersonas");
    private readonly SceneObject marcoPersonasOrillDrch = Group("marcoPersonasOrillDrch");
    private readonly Dictionary<string, Personaje> personas = [];
    private readonly Dictionary<string, SceneObject> rightBankPlaces = [];
    private readonly SceneObject instrucciones = Group("instrucciones").OnLayer(Layers.PagePanel);
    private readonly SceneObject marcoProhibicion = Group("marcoProhibicion").OnLayer(Layers.PagePanel);
    private readonly Image person1 = Picture().Named("person1");
    private readonly Image person2 = Picture().Named("person2");
    private KitButton btnGo = null!;
    private bool haciendoAnimProhibido;

    protected override IReadOnlyList<RailCounter> Counters => [timer];

    protected override IEnumerable<ISceneNode> Scene()
    {
        foreach (var (index, name) in RiverRules.Personas.Index())
        {
            // BankPlace is for the right bank, and negating x mirrors it: index 5 gives (300,
            // -84), so that person starts at (-300, -84).
            var place = BankPlace(index);
            personas[name] = new Personaje(name, marcoPersonas, Tapped).Sized(PersonSize).At(-place.X, place.Y);
            marcoPersonas.AddChild(personas[name]);
            rightBankPlaces[name] = marcoPersonasOrillDrch.AddChild(new SceneObject($"{name}Drch").At(place));
        }

        btnGo = RoundButton("BtnGo", "right", cruzarBarca).Sized(60);
        return
        [
            Landscape(),
            barca.At(posBarcaIzq).Holding(asientos, Picture("Images/JuegoBarca/barca").Sized(220, 92).At(0, -6)),
            marcoPersonas,
            marcoPersonasOrillDrch,
            btnGo.At(0, -232),
            RoundButton("BtnInstrucciones", "question", mostrarInstrucciones).Sized(52).At(0, 222),
            txtCompletado.At(0, 20),
            ForbiddenMovePanel().At(0, 40),
            InstructionsPanel(),
        ];
    }

    private static Vector2 BankPlace(int index) => new(234 + (66 * (index % 4)), index < 4 ? 64 : -84);

    private void mostrarInstrucciones()
    {
        // Opening only shows the panel; Play closes it when the clock runs out.
        if (!juegoPausado)
        {
            instrucciones.Visible = true;
        }
    }

    private void cerrarInstrucciones() => instrucciones.Visible = false;

    /// <summary>
    /// The arrow is read from the bank the boat is at. DoCruzarBarca calls this with true before it
    /// changes orillaBarca, so the arrow keeps pointing the way the boat is going, and with false
    /// afterwards, which turns it round.
    /// </summary>
    private void ShowCrossing(bool crossing)
    {
        btnGo.Interactable = !crossing;
        btnGo.Icon.Sprite = BoatIsLeft ? "Images/Icons/right" : "Images/Icons/left";
        foreach (var persona in personas.Values)
        {
            persona.Button.Interactable = !crossing;
        }
    }

    /// <summary>
    /// Also run by iniciarJuego: an attempt that ends halfway through the animation would otherwise
    /// leave the flag set and the next forbidden move unshown.
    /// </summary>
    private void HideForbiddenMove()
    {
        marcoProhibicion.FadedOut().Scaled(PanelSmallest);
        (person1.Owner.Position, person2.Owner.Rotation, haciendoAnimProhibido) = (Person1Place, 0, false);
    }

    /// <summary>Shows who would harm whom if the boat left as it is.</summary>
    private IEnumerable<Wait> DoAnimMovProhibido(string persona1, string persona2)
    {
        // cruzarBarca does not test this flag, so a second tap on the button gets this far; it
        // ends after a frame and leaves the running animation alone.
        if (haciendoAnimProhibido)
        {
            yield return Wait.Frame;
            yield break;
        }

        haciendoAnimProhibido = true;
        (person1.Sprite, person2.Sprite) = ($"Images/JuegoBarca/{persona1}", $"Images/JuegoBarca/{persona2}");
        // The panel is reused, so the size is set at each showing: 95% of PersonSize for Ninio and
        // Ninia, 130% for the others.
        person2.Owner.Size = persona2 is RiverRules.Ninio or RiverRules.Ninia ? PersonSize * 0.95f : PersonSize * 1.3f;
        (marcoProhibicion.Visible, marcoProhibicion.Alpha) = (true, 1);
        while (marcoProhibicion.Scale.X < 1)
        {
            // Capped at 1 so that a long frame can't overshoot; growing from 0.5 takes about 0.08
            // seconds.
            marcoProhibicion.Scale = Vector2.Min(Vector2.One, marcoProhibicion.Scale + new Vector2(PanelGrowth * DeltaTime));
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(PanelPause);
        // person1 stops short of person2, which stands at x 96: at x 36 for Prisionero and at x 46
        // for the others.
        var (from, to) = (Person1Place, new Vector2(person2.Owner.Position.X - (persona1 == RiverRules.Prisionero ? 60 : 50), Person1Place.Y));
        // The share of the way covered in one fixed step; 156 units at 600 a second take about
        // 0.26 seconds.
        var step = WalkSpeed * GameClock.FixedStepTime / Vector2.Distance(from, to);
        for (var t = step; ; t += step)
        {
            // The move comes before the test, so the pass in which t goes beyond 1 still puts
            // person1 exactly on its target.
            person1.Owner.Position = Vector2.Lerp(from, to, Math.Min(1, t));
            if (t > 1)
            {
                break;
            }

            yield return Wait.FixedStep;
        }

        for (var elapsed = 0f; elapsed < FallSeconds;)
        {
            elapsed += DeltaTime;
            // Halfway through FallSeconds this gives -45 degrees; the cap holds the last frame at
            // -90.
            person2.Owner.Rotation = -FallDegrees * Math.Min(1, elapsed / FallSeconds);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(PanelPause);
        while (marcoProhibicion.Scale.X > PanelSmallest)
        {
            marcoProhibicion.Scale -= new Vector2(PanelGrowth * DeltaTime);
            yield return Wait.Frame;
        }

        // The last frame may have shrunk the panel below PanelSmallest; this restores the exact
        // scale for the next showing.
        HideForbiddenMove();
    }

    private SceneObject ForbiddenMovePanel() => marcoProhibicion.Sized(420, 250).Holding(
        new Box { Fill = Color.White, Edge = Theme.Wrong, EdgeWidth = 4, Radius = 20, Lip = 5 }.Filling(),
        Panel(new(111, 176, 92), 13).Sized(380, 26).At(0, -92),
        person2.Sized(PersonSize).At(96, -24),
        person1.Sized(PersonSize * 1.3f).At(Person1Place),
        Disc(Theme.Wrong).Sized(50).At(0, 96).Holding(Icon("close", Color.White).Sized(28)));

    private SceneObject InstructionsPanel() => instrucciones.Hidden().Holding(
        Panel(Theme.Desk.Darker(0.3f).WithAlpha(0.6f), 0).Sized(Notebook.WholeScreen).With(new PointerTarget()),
        new Box { Fill = Theme.Paper, Edge = Theme.CardEdge, Radius = 20, Lip = 6 }.Sized(720, 460).Holding(
            Word("rules", Theme.BodyText, TextAlignment.Left).Named("txtInstruccionesJuego").Sized(640, 340).At(0, 28),
            FilledButton("BtnCerrarInstrucciones", cerrarInstrucciones).WithCaption("aceptar").Sized(200, 56).At(0, -180)));

    /// <summary>
    /// Coordinates run from the centre of a 926 by 508 picture, so its edges are at x 463 and y 254
    /// either way. The two dark bank lines reuse the side corners of the river polygon and have to
    /// move with it. The flat panel at y 151 squares off the rounded top corners of the grass,
    /// whose upper edge is at 166.
    /// </summary>
    private static SceneObject Landscape()
    {
        var grass = new Color(111, 176, 92);
        return Group(
            "Paisaje",
            new Box { Fill = new(150, 206, 240), FillBottom = new(214, 238, 250), Radius = 16 }.Sized(926, 508),
            Polygon(new(150, 170, 190), new(-463, 150), new(-300, 236), new(-160, 170), new(-40, 214), new(120, 160), new(280, 226), new(463, 150)),
            new Box { Fill = grass.Lighter(0.12f), FillBottom = grass.Darker(0.1f), Radius = 16 }.Sized(926, 420).At(0, -44),
            Panel(grass.Lighter(0.12f), 0).Sized(926, 30).At(0, 151),
            Polygon(Water, new(-88, 166), new(88, 166), new(214, -254), new(-214, -254)),
            Polygon(Water.Lighter(0.25f), new(-88, 166), new(-40, 166), new(-120, -254), new(-214, -254)),
            Line(Water.Lighter(0.5f), 4, new(-30, 110), new(10, 110)),
            Line(Water.Lighter(0.5f), 4, new(20, 40), new(70, 40)),
            Line(Water.Lighter(0.5f), 4, new(-70, -30), new(-20, -30)),
            Line(Water.Lighter(0.5f), 4, new(40, -90), new(100, -90)),
            Line(grass.Darker(0.35f), 5, new(-88, 166), new(-214, -254)),
            Line(grass.Darker(0.35f), 5, new(88, 166), new(214, -254)),
            Bush(grass).Scaled(0.8f).At(-400, -205),
            Bush(grass).Scaled(0.6f).At(-292, -216),
            Bush(grass).Scaled(0.65f).At(318, -214),
            Bush(grass).Scaled(0.85f).At(402, -200),
            Bush(grass).Scaled(0.6f).At(-420, 150),
            Bush(grass).Scaled(0.6f).At(410, 152));
    }

    private static SceneObject Bush(Color grass) => Group(
        "Arbusto",
        Disc(grass.Darker(0.28f)).Sized(70).At(-24, 0),
        Disc(grass.Darker(0.2f)).Sized(86).At(14, 8),
        Disc(grass.Darker(0.05f)).Sized(44).At(-2, 22));
}
