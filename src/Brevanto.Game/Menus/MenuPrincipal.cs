/*
 * Runs the start scene. Start restores sound and language, then shows the first screen that is
 * still due: terms, intro or main menu. From there the handlers move between screens, by fading
 * for the menu, settings and intro, and by sliding for the privacy text and the donation panel.
 * The privacy text and the intro can each be opened from two places, so two flags remember which
 * screen to return to. Choices are written to Stage.Saved as they are made.
 */
namespace Brevanto.Game.Menus;

/// <summary>The start scene: the first run's privacy terms and intro, the main menu and the settings.</summary>
public sealed partial class MenuPrincipal : Component
{
    /// <summary>
    /// The prompt needs more than this, so it comes from 16 completed pages on.
    /// </summary>
    private const int PagesBeforeRatingPrompt = 15;

    private static readonly Chapters.TextHeights IntroHeights = new(1850, 1850, 1850, 1850, 1850, 1550, 1125, 1600, 2050, 1700);

    /// <summary>
    /// Worked out anew whenever the privacy text opens, and read through PrivacyOrigin when it
    /// closes.
    /// </summary>
    private bool privacEnAjustes;
    /// <summary>
    /// Set once the intro is replayed from the settings and not cleared. That is enough, since the
    /// settings are reached after the first run's intro has been passed.
    /// </summary>
    private bool introDesdeAjustes;

    protected override void Start()
    {
        var (saved, persistent) = (Stage.Saved, Stage.Persistent);
        (saved.Musica, saved.Sonido) = (persistent.musicaJuego, persistent.sonidoJuego);
        ShowSwitches();

        // The player's saved choice comes first, then the device's language, then English.
        var idioma = saved.Idioma ?? Stage.Platform.Device.Language ?? Language.English;
        // The value is set before the handler is attached, and the language is then applied by a
        // direct call. The casts use the enum's number as the option's index, so the options must
        // stay in the enum's order.
        dropDownIdiomas.Dropdown.Value = (int)idioma;
        dropDownIdiomas.Dropdown.Changed = index => DropdownValueChanged((Language)index);
        DropdownValueChanged(idioma);

        Stage.Progress.setNumJuegos(0);
        Stage.Progress.CreateMissing();
        ShowFirstScreen();
        // Set before the handler is attached, so that showing the stored choice does not write it
        // back.
        ToggleAnuncPersonaliz.IsOn = saved.PersonalizedAds;
        ToggleAnuncPersonaliz.Changed = isOn => saved.PersonalizedAds = isOn;
        Stage.Trace("****************** App Iniciada  **************************");
        if (Stage.Progress.getPagComplet() > PagesBeforeRatingPrompt && !saved.MostradoValorar)
        {
            mostrarMensajeValorar();
        }
    }

    /// <summary>
    /// The terms come before the intro and the intro before the menu. A player who quits halfway
    /// resumes at the first step not yet recorded.
    /// </summary>
    private void ShowFirstScreen()
    {
        if (!Stage.Saved.AceptadoTerminos)
        {
            txtAcuerdoPrivacidad.sizeChinos = Stage.Language switch { Language.Chinese => 27, Language.Russian => 26, Language.Korean => 29, _ => 28 };
            PantallaAceptarPrivacidad.Visible = true;
        }
        else if (!Stage.Saved.IntroVista)
        {
            ShowIntro();
        }
        else
        {
            pantallaPPal.Effects.FadeMeIn();
        }
    }

    private void jugarClicked()
    {
        Stage.Trace("****************** Jugar Clicked  **************************");
        Stage.Scenes.Load(SceneNames.ChapterMenu);
    }

    private void ajustesClicked()
    {
        // Must come before the settings appear, as the language options have no names until then.
        dropDownIdiomas.FillInNames();
        pantallaPPal.Effects.FadeMeOut();
        pantallaAjustes.Effects.FadeMeIn();
    }

    private void volverMenuPPal()
    {
        pantallaAjustes.Effects.FadeMeOut();
        pantallaPPal.Effects.FadeMeIn();
    }

    private void cambiarOpcMusica()
    {
        Stage.Persistent.setMusicaJuego(!Stage.Persistent.musicaJuego);
        ShowSwitches();
    }

    private void cambiarOpcSonido()
    {
        Stage.Persistent.setSonidoJuego(!Stage.Persistent.sonidoJuego);
        ShowSwitches();
    }

    /// <summary>
    /// Puts "si" or "no" in each caption's tag. The words change when RefreshTexts runs, so it has
    /// to follow the loop.
    /// </summary>
    private void ShowSwitches()
    {
        foreach (var (button, isOn) in new[] { (btnMusica, Stage.Persistent.musicaJuego), (btnSonido, Stage.Persistent.sonidoJuego) })
        {
            (button.Label.Owner.Tag, button.IsSelected) = (isOn ? "si" : "no", isOn);
        }

        Stage.RefreshTexts();
    }

    /// <summary>
    /// Stores the language in both places before refreshing, so that the texts are rewritten with
    /// the new one.
    /// </summary>
    private void DropdownValueChanged(Language idioma)
    {
        Stage.Persistent.setIdioma(idioma);
        Stage.Saved.Idioma = idioma;
        Stage.RefreshTexts();
    }

    private void heLeidoYAcepto()
    {
        Stage.Saved.AceptadoTerminos = true;
        PantallaAceptarPrivacidad.Visible = false;
        ShowIntro();
        Stage.Persistent.ResumeMusic();
    }

    private void leerMasPrivacidad()
    {
        // Must be set before PrivacyOrigin is used on the next line. If nothing is selected, the
        // comparison is false and the terms screen is taken as the origin.
        privacEnAjustes = Stage.Input.Selected?.Name == PrivacyButtonInSettings;
        PrivacyOrigin.Visible = false;
        privacyText.ScrollToTop();
        PantallaPrivacidad.Active = true;
        StartRoutine(Sliding.DoSlideUp(PantallaPrivacidad, 0));
    }

    /// <summary>
    /// PrivacyOrigin is evaluated when the slide is started, so the screen to show is fixed at that
    /// moment.
    /// </summary>
    private void cerrarPrivacidad() => StartRoutine(Sliding.DoSlideUp(PantallaPrivacidad, Sliding.Below, thenShow: PrivacyOrigin));

    private SceneObject PrivacyOrigin => privacEnAjustes ? pantallaAjustes : PantallaAceptarPrivacidad;

    /// <summary>
    /// Hides the settings at once instead of fading them; noDonarClicked passes them to the slide
    /// as the screen to show again.
    /// </summary>
    private void donarClicked()
    {
        (PantDonar.Active, pantallaAjustes.Visible) = (true, false);
        StartRoutine(Sliding.DoSlideUp(PantDonar, 0));
    }

    private void noDonarClicked() => StartRoutine(Sliding.DoSlideUp(PantDonar, Sliding.Below, thenShow: pantallaAjustes));

    /// <summary>
    /// Size and height are set on every opening, because the language may have been changed in the
    /// settings since the last one.
    /// </summary>
    private void ShowIntro()
    {
        PantallaIntroJuego.Active = true;
        introText.Text.Label.UseScriptFont(Stage.Language, latinSize: 52, nonLatinSize: 35);
        introText.SetHeight(IntroHeights[Stage.Language]);
        introText.ScrollToTop();
        PantallaIntroJuego.Effects.FadeMeIn();
    }

    private void verIntroJuego()
    {
        introDesdeAjustes = true;
        ShowIntro();
        pantallaAjustes.Effects.FadeMeOut();
    }

    /// <summary>
    /// Goes back to the settings after a replay, or on to the main menu in the first run. Storing
    /// IntroVista again after a replay changes nothing.
    /// </summary>
    private void quitarIntroApp()
    {
        PantallaIntroJuego.Effects.FadeMeOut();
        Stage.Saved.IntroVista = true;
        (introDesdeAjustes ? pantallaAjustes : pantallaPPal).Effects.FadeMeIn();
    }

    private void mostrarMensajeValorar()
    {
        // Recorded when the prompt opens, not when it is answered, so it is shown once whatever
        // the player does.
        Stage.Saved.MostradoValorar = true;
        PantallaMensajeValorar.Active = true;
        txtValorar.UseScriptFont(
            Stage.Language,
            latinSize: Stage.Language is Language.German ? 51 : 52,
            nonLatinSize: Stage.Language is Language.Chinese or Language.Korean ? 40 : 35);
    }

    /// <summary>
    /// Closes the prompt first, so it is gone when the player returns from the store.
    /// </summary>
    private void siValorar()
    {
        noValorar();
        StoreLinks.valorar(Stage);
    }

    private void noValorar() => PantallaMensajeValorar.Active = false;
}
