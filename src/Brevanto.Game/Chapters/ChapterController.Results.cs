namespace Brevanto.Game.Chapters;

/// <summary>This part takes a page's result and runs what follows: progress, retry, lives, the next page and leaving.</summary>
public abstract partial class ChapterController
{
    private bool attemptIsOpen;

    private string MenuScene => chapter.IsFinale ? SceneNames.ChapterMenu : SceneNames.PageMenu;

    /// <summary>Takes the result of the current attempt. Only the first counts.</summary>
    public void finalizarJuego(bool completado)
    {
        if (attemptIsOpen)
        {
            attemptIsOpen = false;
            EndPage(completado);
        }
    }

    /// <summary>The last word to a page that has been passed, just before it is taken away.</summary>
    protected virtual void BeforePassedPageGoes(PageGame page)
    {
    }

    /// <summary>Tells the advertising cadence that a page has ended. <see cref="numPagina"/> is the page to be played next.</summary>
    protected virtual void CountPageEnd(bool completado) => Stage.Persistent.juegoFinalizado();

    /// <summary>Counts a page end so that an interstitial follows soon, and is always due after a failure.</summary>
    protected void CountPageEndEagerly(bool completado)
    {
        Stage.Progress.setNumJuegos(1);
        Stage.Persistent.juegoFinalizado();
        if (!completado)
        {
            Stage.Persistent.pedirInterstitial();
            Stage.Persistent.tocaIntersticial = true;
        }
    }

    // Whichever way the chapter is left, a music page must not leave the music off.
    protected override void OnDestroy() => Stage.Persistent.ResumeMusic();

    private void EndPage(bool completado)
    {
        // A page that reports after a wait of its own may have had the information screen opened over it meanwhile.
        cerrarInformacion();
        pantJuego.Effects.FadeMeOut();
        if (completado)
        {
            Pass();
        }
        else
        {
            pantIncorrecto.Effects.FadeMeIn();
            failureSound.PlayEffect();
        }

        CountPageEnd(completado);
    }

    private void Pass()
    {
        btnInformacion.Enabled = false;
        switches.btnMusica.Enabled = true;
        Stage.Persistent.ResumeMusic();
        if (!Entry.HasOwnSuccessSound)
        {
            successSound.PlayEffect();
        }

        if (numPagina == chapter.LastPage)
        {
            pantCapitCompletado.Effects.FadeMeIn();
        }
        else
        {
            txtSabiasQue.Show($"sabias_que{chapter.Class}_{chapter.NumberOf(numPagina)}");
            pantCompletado.Effects.FadeMeIn();
        }

        notebook.ImgFondo.Visible = true;
        if (Page is not null)
        {
            BeforePassedPageGoes(Page);
        }

        if (!chapter.IsFinale)
        {
            Page?.Owner.Destroy();
        }

        Page = null;
        if (numPagina == Stage.Progress.getPagComplet() + 1)
        {
            Stage.Progress.guardarPag(numPagina);
            Stage.Persistent.Analitica.porcentajeJuego(numPagina);
        }

        numPagina++;
    }

    private void siguienteJuego()
    {
        if (chapter.Contains(numPagina))
        {
            pantCompletado.Effects.FadeMeOut();
            pantJuego.Effects.FadeMeIn();
            StartPage();
        }
        else if (chapter.IsFinale)
        {
            Stage.Scenes.LoadBehindLoadingScreen(SceneNames.EndIndex);
        }
        else
        {
            var next = Chapter.At(chapter.Position + 1);
            Stage.Saved.Pagina = next.pagInicial;
            Stage.Saved.CapituloSelected = next.Position;
            Stage.Scenes.LoadBehindLoadingScreen(next.BuildIndex);
        }
    }

    private void reiniciarPantallaClicked()
    {
        attemptIsOpen = true;
        Page?.reiniciarJuego();
        pantJuego.Effects.FadeMeIn();
        pantIncorrecto.Effects.FadeMeOut();
    }

    private void desbloquearClicked() => (Stage.Progress.getVidas() > 0 ? PantallaDesbloquear : PantallaNoVidas).Active = true;

    private void siDesbloquear()
    {
        var vidas = Stage.Progress.getVidas() - 1;
        if (vidas < 0)
        {
            return;
        }

        Stage.Progress.setVidas(vidas);
        vidasJuegoValue.Text = $"{vidas}";
        pantIncorrecto.Effects.FadeMeOut();
        PantallaDesbloquear.Active = false;
        EndPage(completado: true);
    }

    private void noDesbloquear() => PantallaDesbloquear.Active = false;

    private void okNoVidas() => PantallaNoVidas.Active = false;

    private void homeClicked()
    {
        if (!PageForbidsPausing && (ExitsFromInformation || !PantallaInformacion.Active))
        {
            pantallaSalir.Active = true;
            UpdatePause();
        }
    }

    private void pantMensajeNO()
    {
        pantallaSalir.Active = false;
        UpdatePause();
    }

    private void pantMensajeSI()
    {
        if (Stage.Persistent.tocaIntersticial)
        {
            Stage.Persistent.mostrarInterstitial();
        }

        Stage.Persistent.Analitica.salirJuego();
        banner.destruirBanner();
        Stage.Scenes.Load(MenuScene);
    }

    private void volverMenuClicked() => Stage.Scenes.Load(MenuScene);

    private void compartirClicked() => gameController.compartirAplicacion();
}
