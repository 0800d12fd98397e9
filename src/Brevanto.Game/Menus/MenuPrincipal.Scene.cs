/*
 * Builds every screen of the start scene on one notebook: main menu, settings, intro, privacy
 * terms, privacy text, donation and the two dialogs. The screens lie on top of each other, and
 * their starting state matters: some are faded out, some hidden, some inactive, and two wait below
 * the paper to slide up. None of the full screens is showing until Start, in the other half of the
 * class, picks the first. Awake adds the policy links, which depend on the platform's settings.
 */
namespace Brevanto.Game.Menus;

public sealed partial class MenuPrincipal
{
    /// <summary>
    /// Doubles as an identifier: leerMasPrivacidad compares the selected object's name with it to
    /// learn where the privacy text was opened from. The settings button must keep this name.
    /// </summary>
    private const string PrivacyButtonInSettings = "txtPoliticaPrivacidad";
    private const float ButtonRowY = -212;

    // The middle of the paper that is left beside the professor.
    private const float BesideX = 160;

    private static readonly Vector2 ControlSize = new(200, 52);

    /// <summary>
    /// Faded out from the start, as ShowFirstScreen may have to show the terms or the intro
    /// instead.
    /// </summary>
    private readonly SceneObject pantallaPPal = Notebook.OnPaper("Menu").FadedOut();
    private readonly SceneObject pantallaAjustes = Notebook.OnPaper("PantallaAjustes").FadedOut();
    private readonly SceneObject PantallaIntroJuego = Notebook.OnPaper("PantallaIntroJuego").FadedOut().Inactive();
    private readonly SceneObject PantallaAceptarPrivacidad = Notebook.OnPaper("PantallaAceptarPrivacidad").Hidden();
    /// <summary>
    /// Starts below the paper and inactive. leerMasPrivacidad activates it and slides it up to 0,
    /// and cerrarPrivacidad sends it back to Sliding.Below. PantDonar works the same way.
    /// </summary>
    private readonly SceneObject PantallaPrivacidad = new SceneObject("PantallaPrivacidad").At(0, Sliding.Below).Inactive();
    private readonly SceneObject PantDonar = new SceneObject("PantDonar").At(0, Sliding.Below).Inactive();
    private readonly SceneObject PantallaMensajeValorar = new SceneObject("PantallaMensajeValorar").Inactive();
    private readonly SceneObject policyLinks = new("Enlaces");
    private readonly ResetDialog resetDialog = new();
    private readonly LanguageList dropDownIdiomas = new(ControlSize);

    // With no key, these captions show the word that their tag names.
    private readonly KitButton btnMusica = CardButton("btnMusica").WithCaption("").Sized(ControlSize);
    private readonly KitButton btnSonido = CardButton("btnSonido").WithCaption("").Sized(ControlSize);
    private readonly Toggle ToggleAnuncPersonaliz = CheckBox.Create(
        "ToggleAnuncPersonaliz", Caption("anuncios_personalizados", Theme.CompactText, TextAlignment.Left), new(410, 52));

    private readonly Texto txtAcuerdoPrivacidad = Prose("acuerdo_privacidad").Named("txtAcuerdoPrivacidad");
    private readonly Label txtValorar = Caption("txt_valorar").Weighted(FontWeight.Regular).Named("txtValorar");
    /// <summary>
    /// The text's height depends on the language, so ShowIntro sets it each time the intro opens.
    /// </summary>
    private readonly ScrollingText introText = new(
        Prose("intro_juego", TextAlignment.TopLeft).Named("txtIntroJuego"), "ContenedorIntroCap", new(560, 364), containerTop: 229, "scrollIntroJuego");

    private readonly ScrollingText privacyText = new(
        new Texto(Text("", Theme.CompactText, TextAlignment.TopLeft).Weighted(FontWeight.Regular), "txt_privacidad") { cambiarSize = false },
        "ContenedorPrivacidad", new(790, 270), containerTop: 135, "scrollPrivacidad");

    public SceneObject[] Scene() =>
    [
        // First, so that the language is chosen before any text starts.
        Owner.Named("GameControllerObject"),
        new Notebook(Theme.Accents[0]).Holding(
            MainMenu(),
            Settings(),
            Intro(),
            PrivacyTerms(),
            PrivacyPanel(),
            Donation(),
            PantallaMensajeValorar.Holding(Dialog.Create(
                txtValorar,
                CardButton("BtnNo", noValorar).WithCaption("ahora_no"),
                FilledButton("BtnSi", siValorar).WithCaption("valorar"))),
            resetDialog).Owner,
    ];

    /// <summary>
    /// Fills the holder that PrivacyPanel has placed. A link with an empty address gets no button,
    /// and the link's key serves as both the button's name and its caption key.
    /// </summary>
    protected override void Awake()
    {
        var links = Stage.Platform.Settings.PolicyLinks.Where(link => link.Value.Length > 0).Select(link =>
            CardButton(link.Key, () => Stage.Platform.Device.OpenLink(link.Value)).WithCaption(link.Key).WithTextSize(14).Sized(166, 44));
        // The row step is 0, so the layout counts on a single row of at most five links.
        policyLinks.Holding(Grid("", columns: 5, new(176, 0), [.. links]));
    }

    /// <summary>
    /// Heads both the main menu and the privacy terms. The y given is the title's centre; the gold
    /// line and the subtitle hang 56 and 88 below it.
    /// </summary>
    private static SceneObject Title(float y) => Group(
        "Titulo",
        Caption("titulo_juego", 84).Heavy().Sized(560, 112),
        Disc(Theme.Gold).Sized(300, 7).At(0, -56),
        Caption("subtitulo_juego").Colored(Theme.SoftInk).Sized(540, 36).At(0, -88)).At(BesideX, y);

    /// <summary>
    /// The caption spans -205 to -15 and a 200-wide control 5 to 205. Together they are 410 wide,
    /// the width of the personalized-ads toggle that shares the grid.
    /// </summary>
    private static SceneObject Row(string key, ISceneNode control) =>
        Group(key, Caption(key, alignment: TextAlignment.Left).Sized(190, 52).At(-110, 0), control.At(105, 0));

    /// <summary>
    /// The 26-wide icon ends 42 from the button's left edge (175 - 146 + 13), so the label's inset
    /// of 50 keeps long captions clear of it.
    /// </summary>
    private static KitButton Choice(string name, string key, string icon, Action clicked)
    {
        var button = CardButton(name, clicked).WithCaption(key).WithTextSize(Theme.CompactText).WithIcon($"Images/Icons/{icon}", 26).Sized(350, 48);
        button.Icon.At(-146, 0);
        button.Label.Filling(50, 3);
        return button;
    }

    /// <summary>
    /// Eleven columns put the chapters' emblems in a single row, so a twelfth chapter would start a
    /// second one.
    /// </summary>
    private SceneObject MainMenu() => pantallaPPal.Holding(
        Disc(Theme.Accents[0].Lighter(0.8f)).Sized(340).At(-272, 30),
        Professor.Waving(-272, height: 480),
        Title(168),
        FilledButton("BtnJugar", jugarClicked).WithCaption("jugar").WithTextSize(Theme.LargeText).Sized(340, 72).At(BesideX, -6),
        CardButton("BtnAjustes", ajustesClicked).WithCaption("ajustes").Sized(340, 56).At(BesideX, -90),
        Grid("Emblemas", columns: 11, new(50, 0), [.. Chapters.Chapter.All.Select(chapter =>
            Disc(chapter.Accent).Sized(45).Holding(Picture(chapter.Emblem).Sized(33)))]).At(BesideX + 10, -200));

    /// <summary>
    /// The two switches get their handlers here, because a field initializer cannot refer to the
    /// instance's methods. Their captions stay empty until ShowSwitches sets the tags.
    /// </summary>
    private SceneObject Settings()
    {
        (btnMusica.Clicked, btnSonido.Clicked) = (cambiarOpcMusica, cambiarOpcSonido);
        return pantallaAjustes.Holding(
            Caption("ajustes", Theme.TitleText).Heavy().Sized(800, 56).At(0, 218),
            Panel(Theme.Shade, 18).Sized(470, 340).At(-200, 4).Holding(Grid("Opciones", columns: 1, new(0, 78),
            [
                Row("idioma", dropDownIdiomas),
                Row("musica", btnMusica),
                Row("sonido", btnSonido),
                ToggleAnuncPersonaliz,
            ])),
            Grid("Acciones", columns: 1, new(0, 58),
            [
                Choice("BtnVerIntro", "ver_intro", "play", verIntroJuego),
                Choice(PrivacyButtonInSettings, "politica_privacidad", "lock", leerMasPrivacidad),
                Choice("BtnDonacion", "donar", "gift", donarClicked),
                Choice("BtnValorar", "valorar", "star", () => StoreLinks.valorar(Stage)),
                Choice("BtnMasApps", "mas_apps", "link", () => StoreLinks.masApps(Stage)),
                Choice("BtnResetear", "borrar_progreso", "trash", resetDialog.resetear),
            ]).At(258, 5),
            FilledButton("BtnVolver", volverMenuPPal).WithCaption("volver").At(0, ButtonRowY));
    }

    /// <summary>
    /// Serves the first run and the settings alike; quitarIntroApp decides which screen follows.
    /// </summary>
    private SceneObject Intro() => PantallaIntroJuego.Holding(
        Professor.Waving(-334, height: 370),
        Card().Sized(640, 404).At(130, 38).Holding(introText.At(-10, 0)),
        FilledButton("BtnSiguiente", quitarIntroApp).WithCaption("siguiente").At(130, ButtonRowY));

    private SceneObject PrivacyTerms()
    {
        // Sets just the normal size. ShowFirstScreen sets sizeChinos, which depends on the
        // language chosen by then.
        txtAcuerdoPrivacidad.sizeNormal = 38;
        return PantallaAceptarPrivacidad.Holding(
            Professor.Waving(-292, height: 440),
            Title(190),
            Card().Sized(560, 216).At(BesideX, -44).Holding(txtAcuerdoPrivacidad.Filling(24, 12)),
            CardButton("BtnLeerMas", leerMasPrivacidad).WithCaption("leer_mas").Sized(220, 56).At(BesideX - 170, ButtonRowY),
            FilledButton("BtnAceptar", heLeidoYAcepto).WithCaption("he_leido_acepto").Sized(324, 56).At(BesideX + 118, ButtonRowY));
    }

    /// <summary>
    /// Puts the messages beside PantDonar, not inside it, so they depend neither on its position
    /// nor on whether it is active. Leaving the panel by either way slides it down and brings the
    /// settings back.
    /// </summary>
    private SceneObject Donation()
    {
        var panel = new DonationPanel(isInEndScene: false, leave: noDonarClicked);
        return Group("", PantDonar.Holding(Notebook.OnPaper("", Notebook.Sheet(Theme.Accents[0]), panel)), panel.Messages);
    }

    /// <summary>
    /// One panel for both the terms and the settings, so its back button relies on PrivacyOrigin to
    /// find the way back. The card's bottom is at 30 - 151 = -121 and the links' top at -150 + 22 =
    /// -128, which leaves 7 between them.
    /// </summary>
    private SceneObject PrivacyPanel() => PantallaPrivacidad.Holding(Notebook.OnPaper(
        "",
        Notebook.Sheet(Theme.Accents[0]),
        Caption("politica_privacidad", Theme.TitleText).Heavy().Sized(800, 56).At(0, 220),
        Card().Sized(870, 302).At(0, 30).Holding(privacyText.At(-10, 0)),
        policyLinks.At(0, -150),
        FilledButton("BtnCerrarPrivacidad", cerrarPrivacidad).WithCaption("volver").At(0, ButtonRowY)));
}
