/*
 * Holds the visual parts of a chapter and puts them together once, in Scene. The fields keep the
 * screens that the rest of the controller fades or activates later, and the builder methods fill
 * them with content and tie buttons to handlers. Result screens start faded out, while the
 * introduction, the information and the questions start inactive. Pages are not built here:
 * pantJuego is the empty holder beneath the other screens. Texts are given as keys, of which some
 * stay empty until a page or result is known.
 */
namespace Brevanto.Game.Chapters;

/// <summary>This part builds the chapter scene: the rail, the paper for the pages, and the screens that lie over it.</summary>
public abstract partial class ChapterController
{
    private const float ButtonRowY = -208;
    private const float ProfessorX = -330;

    // The middle of the paper that is left beside the professor.
    private const float BesideX = 128;

    /// <summary>
    /// A field initialiser cannot read instance members, so the chapter is looked up here from the
    /// constructor parameter.
    /// </summary>
    private readonly Notebook notebook = new(Chapter.At(position).Accent);
    private readonly SoundSwitches switches = new();
    private readonly KitButton btnInformacion = new KitButton("Informacion", ButtonStyle.Rail).WithIcon("Images/Icons/info").Sized(48);
    private readonly Label txtNumPagina = Text("", 17).Colored(Theme.Paper).Named("txtNumPagina");
    /// <summary>
    /// Shows the lives left; siDesbloquear rewrites it after spending one.
    /// </summary>
    private readonly Label vidasJuegoValue = Text().Named("vidasJuegoValue");
    private readonly AudioSource successSound = new("Sounds/correcto");
    private readonly AudioSource failureSound = new("Sounds/incorrecto");

    private readonly SceneObject pantJuego = new("Game");
    private readonly SceneObject pantIntroCapitulo = Screen("PantallaIntroCapitulo").Inactive();
    private readonly SceneObject pantCompletado = Screen("PantallaCompletado");
    private readonly SceneObject pantCapitCompletado = Screen("PantCapitComplet");
    private readonly SceneObject pantIncorrecto = Screen("PantallaIncorrecto");
    private readonly SceneObject PantallaInformacion = Notebook.OnPaper("PantallaInformacion").OnLayer(Layers.Information).Inactive();
    private readonly SceneObject pantallaSalir = new SceneObject("pantallaSalir").Inactive();
    private readonly SceneObject PantallaDesbloquear = new SceneObject("PantallaDesbloquear").Inactive();
    private readonly SceneObject PantallaNoVidas = new SceneObject("PantallaNoVidas").Inactive();

    /// <summary>
    /// Two layouts of the information screen: a short text beside the professor, and a long one
    /// that scrolls over the full width. Their cards overlap, so showing one means hiding the
    /// other.
    /// </summary>
    private readonly SceneObject ContenedorInfo = new("ContenedorInfo");
    private readonly SceneObject ContenedorInfo2 = new("ContenedorInfo2");
    /// <summary>
    /// Filled by Pass just before the screen fades in. Page 53 is the third of a chapter whose
    /// Class is 9, which gives the key sabias_que9_3. The last page of a chapter gets no such text,
    /// since another screen is shown.
    /// </summary>
    private readonly Texto txtSabiasQue = Prose("").Named("txtSabiasQue");
    private readonly Texto txtTituloPagina = new(Text("", 34, TextAlignment.Left).Heavy(), "") { cambiarSize = false };
    /// <summary>
    /// The view is 284 high in a card of 324, which leaves 20 above and below.
    /// </summary>
    private readonly ScrollingText longExplanation = new(Reading("", "txtInfoJuego2"), "ContenedorPagInfo", new(790, 284), containerTop: 125);
    /// <summary>
    /// Keys go by Class and not by position: the fifth chapter has Class 10 and reads txtCap10.
    /// </summary>
    private readonly ScrollingText introText = new(
        Reading($"txtCap{Chapter.At(position).Class}", $"txtCap{Chapter.At(position).Class}"), "ContenedorIntroCap", new(530, 272), containerTop: 130);

    protected Texto txtInfoJuego { get; } = Reading("", "txtInfoJuego", TextAlignment.Center);

    protected Texto IntroProse => introText.Text;

    public SceneObject[] Scene()
    {
        // Attached here and not in the field's initialiser, where an instance method cannot be
        // named.
        btnInformacion.Clicked = informacionClicked;
        // The order runs from the page at the bottom to the questions at the end, which have to
        // lie over the screens that open them. PantallaDesbloquear, for one, is opened from the
        // failure screen.
        notebook.Holding(
            pantJuego,
            Notebook.Rail(RailButton("Home", "Images/Icons/home", homeClicked), btnInformacion, switches.btnMusica, switches.btnSonido),
            txtNumPagina.Sized(68, 26).At(Notebook.RailX, -224).OnLayer(Layers.Rail),
            IntroScreen(),
            CompletedScreen(),
            ChapterCompleteScreen(),
            FailureScreen(),
            InformationScreen(),
            Question(pantallaSalir, "preg_salir", pantMensajeNO, pantMensajeSI),
            Question(PantallaDesbloquear, "preg_desbloquear", noDesbloquear, siDesbloquear),
            PantallaNoVidas.Holding(Dialog.Create(Prose("no_vidas"), FilledButton("BtnOk", okNoVidas).WithCaption("aceptar"))));
        // The controller and its helpers sit on an object of their own beside the notebook, so
        // fading or hiding a screen does not touch them.
        return [notebook.Owner, new SceneObject("GameControllerObject").With(this, gameController, switches, banner)];
    }

    /// <summary>
    /// Made invisible at first, to be brought in by FadeMeIn. The pointer target gives the screen's
    /// whole area something to receive taps, not just its buttons.
    /// </summary>
    private static SceneObject Screen(string name) => Notebook.OnPaper(name).OnLayer(Layers.Result).FadedOut().With(new PointerTarget());

    private static Texto Reading(string key, string name, TextAlignment alignment = TextAlignment.TopLeft)
    {
        // Centred text gets the larger pair of sizes, 46 and 31, and other text 40 and 27. Of the
        // texts made here, txtInfoJuego is the centred one; the two scrolling texts take the
        // smaller pair.
        var text = Prose(key, alignment).Named(name);
        (text.sizeNormal, text.sizeChinos) = alignment is TextAlignment.Center ? (46, 31) : (40, 27);
        return text;
    }

    private static Texto Headline(string key) => Prose(key, weight: FontWeight.ExtraBold).Sized(600, 60);

    /// <summary>
    /// The action for no comes before the one for yes. Both have the same type, so swapped
    /// arguments would compile and reverse the buttons. The dialog is not told which screen holds
    /// it, so closing it is up to the handlers, as noDesbloquear does.
    /// </summary>
    private static SceneObject Question(SceneObject screen, string key, Action no, Action yes) =>
        screen.Holding(Dialog.Create(Prose(key), CardButton("BtnNo", no).WithCaption("no"), FilledButton("BtnSi", yes).WithCaption("si")));

    private SceneObject IntroScreen() => pantIntroCapitulo.Holding(
        Professor.Waving(ProfessorX, height: 340),
        Saying().Sized(262, 164).At(-326, 166),
        Disc(chapter.Accent).Sized(76).At(-126, 206).Holding(Picture(chapter.Emblem).Sized(56)),
        Caption(chapter.TitleKey, Theme.TitleText, TextAlignment.Left).Heavy().Sized(500, 60).At(180, 206),
        Card().Sized(610, 312).At(138, -2).Holding(introText.At(-10, 0)),
        FilledButton("BtnJugar", jugarClicked).WithCaption("jugar").At(138, ButtonRowY));

    /// <summary>
    /// The tail of the speech bubble starts at -80, 2 units inside a panel that ends at -82, so no
    /// seam shows, and its tip hangs 30 below the edge. It is drawn in the panel's own colour for
    /// the same reason.
    /// </summary>
    private Box Saying() => Panel(chapter.Accent.Lighter(0.82f), 20).Holding(
        Polygon(chapter.Accent.Lighter(0.82f), new(50, -80), new(92, -80), new(56, -112)),
        Caption($"frase_brevanto{chapter.Class}", Theme.CompactText).Sized(236, 120).At(0, 12),
        Caption("yelmar_brevanto", 14, TextAlignment.Right).Colored(Theme.SoftInk).Sized(226, 20).At(0, -64));

    /// <summary>
    /// The success sound is attached to this screen, but Pass also plays it when the chapter ends
    /// and the other screen is shown. Pages with a success sound of their own skip it.
    /// </summary>
    private SceneObject CompletedScreen() => pantCompletado.With(successSound).Holding(
        Picture("Images/Marks/right").Sized(88).At(0, 200),
        Headline("completado").At(0, 118),
        Card().Sized(800, 226).At(0, -42).Holding(
            Caption("pregSabiasQue").Heavy().Colored(notebook.ReadableAccent).Sized(700, 34).At(0, 84),
            txtSabiasQue.Sized(744, 162).At(0, -18)),
        CardButton("BtnCompartir", compartirClicked).WithCaption("compartir").Sized(200, 56).At(-165, ButtonRowY),
        FilledButton("BtnSiguiente", siguienteJuego).WithCaption("sig_pagina").Sized(300, 56).At(115, ButtonRowY));

    /// <summary>
    /// The button shares siguienteJuego with the screen for a passed page. Pass has already moved
    /// numPagina on, so after page 55 it holds 56, which lies outside the chapter, and the handler
    /// loads the next one. In the finale it goes to the ending instead, hence the other caption.
    /// The two buttons with their gap of 30 span 530 units, centred on BesideX.
    /// </summary>
    private SceneObject ChapterCompleteScreen() => pantCapitCompletado.Holding(
        Professor.Celebrating(ProfessorX + 14, height: 410),
        Headline("capitulo_completado").At(BesideX, 196),
        Disc(chapter.Accent.Lighter(0.8f)).Sized(220).At(BesideX, 36).Holding(
            Disc(chapter.Accent).Sized(188),
            Picture(chapter.Emblem).Sized(132),
            Picture("Images/Marks/trophy").Sized(92).At(96, -66)),
        Caption(chapter.TitleKey, Theme.LargeText).Heavy().Colored(notebook.ReadableAccent).Sized(560, 44).At(BesideX, -116),
        CardButton("BtnCompartir", compartirClicked).WithCaption("compartir").Sized(200, 56).At(BesideX - 165, ButtonRowY),
        FilledButton("BtnSiguiente", siguienteJuego).WithCaption(chapter.IsFinale ? "finalizar" : "sig_capitulo")
            .Sized(300, 56).At(BesideX + 115, ButtonRowY));

    // It brings a sheet of its own, since a page with its own background has taken the paper away.
    private SceneObject FailureScreen() => pantIncorrecto.With(failureSound).Holding(
        Notebook.Sheet(chapter.Accent),
        Professor.Encouraging(ProfessorX + 14, height: 410),
        Picture("Images/Marks/wrong").Sized(88).At(BesideX, 190),
        Headline("incorrecto").At(BesideX, 106),
        Caption("txt_animo").Weighted(FontWeight.Regular).Sized(540, 70).At(BesideX, 34),
        FilledButton("BtnReiniciar", reiniciarPantallaClicked).WithCaption("reiniciar").Sized(340, 60).At(BesideX, -56),
        CardButton("BtnDesbloquear", desbloquearClicked).WithCaption("desbloquear").Sized(270, 56).At(BesideX - 35, -134),
        Panel(Theme.Shade).Sized(62, 56).At(BesideX + 139, -134).Holding(
            Picture("Images/Marks/heart").Sized(24).At(-12, 0),
            vidasJuegoValue.Sized(26, 36).At(15, 0)),
        CardButton("BtnMenu", volverMenuClicked).WithCaption("menu").Sized(340, 56).At(BesideX, ButtonRowY));

    /// <summary>
    /// Both layouts are put in, with the title and closing button common to them. EndPage closes
    /// this screen too, so cerrarInformacion also has to cope with being called when it is not
    /// open.
    /// </summary>
    private SceneObject InformationScreen() => PantallaInformacion.With(new PointerTarget()).Holding(
        Notebook.Sheet(chapter.Accent),
        Disc(chapter.Accent).Sized(64).At(-403, 214).Holding(Picture(chapter.Emblem).Sized(46)),
        txtTituloPagina.Named("txtTituloPagina").Sized(780, 52).At(36, 214),
        ContenedorInfo.Holding(
            Professor.Thinking(-352, height: 330),
            Card().Sized(670, 324).At(100, 4).Holding(txtInfoJuego.Filling(28, 16))),
        ContenedorInfo2.Holding(Card().Sized(870, 324).At(0, 4).Holding(longExplanation.At(-10, 0))),
        FilledButton("BtnCerrarInformacion", cerrarInformacion).WithCaption("entendido").At(0, ButtonRowY));
}
