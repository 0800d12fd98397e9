namespace Brevanto.Game.Chapters;

/// <summary>Runs a chapter's flow of pages. This part opens the chapter, starts its pages and pauses them.</summary>
public abstract partial class ChapterController(int position) : Component
{
    private readonly Chapter chapter = Chapter.At(position);
    private readonly GameController gameController = new();
    private readonly Banner banner = new();

    /// <summary>The current page, counted through the whole book. After a page is passed it names the next.</summary>
    protected int numPagina { get; private set; }

    /// <summary>The page game on the paper; none during the intro and between pages.</summary>
    protected PageGame? Page { get; private set; }

    protected abstract IReadOnlyList<PageEntry> Pages { get; }

    /// <summary>The height of the intro's container, for chapters that set it by language.</summary>
    protected virtual TextHeights? IntroHeights => null;

    /// <summary>Whether the page has taken the information and exit buttons out of use for the moment.</summary>
    protected virtual bool PageForbidsPausing => false;

    /// <summary>Whether the exit button works while the information screen is open.</summary>
    protected virtual bool ExitsFromInformation => true;

    private PageEntry Entry => Pages[numPagina - chapter.pagInicial];

    protected override void Start()
    {
        vidasJuegoValue.Text = $"{Stage.Progress.getVidas()}";
        Stage.Persistent.capituloIniciado(banner);
        Stage.Saved.Pagina = numPagina = Stage.Saved.Pagina is { } saved && chapter.Contains(saved) ? saved : chapter.pagInicial;
        if (numPagina == chapter.pagInicial)
        {
            ShowIntro();
        }
        else
        {
            StartPage();
        }
    }

    protected virtual void ShowIntro()
    {
        pantIntroCapitulo.Active = true;
        pantIntroCapitulo.Effects.FadeMeIn();
        introText.SetHeight(IntroHeights?[Stage.Language]);
        btnInformacion.Enabled = false;
    }

    /// <summary>Fits a page that has just been put on the stage to the shape of the screen.</summary>
    protected virtual void FitToScreen(PageGame page)
    {
        var aspect = Stage.Camera.Aspect;
        if (Stage.NeedsBannerRoom)
        {
            page.Board.Scaled(Entry.BannerRoom.Scale).Position += new Vector2(0, Entry.BannerRoom.Rise);
        }

        if (page.OwnBackground is { } background && aspect < 1.75f)
        {
            var width = Stage.Camera.ScreenSize.X;
            background.Size = new Vector2(width, width / (aspect < 1.5f ? 1.6f : 1.777778f));
        }
    }

    protected virtual void ShowExplanation()
    {
        var heights = Entry.LongExplanation;
        var scrolls = heights?.Scrolls(Stage.Language) == true;
        (ContenedorInfo.Active, ContenedorInfo2.Active) = (!scrolls, scrolls);
        (scrolls ? longExplanation.Text : txtInfoJuego).Show(Entry.ExplanationKey);
        txtTituloPagina.Show(chapter.PageTitleKey(numPagina));
        if (scrolls)
        {
            longExplanation.SetHeight(heights![Stage.Language]);
            longExplanation.ScrollToTop();
        }
    }

    private void jugarClicked()
    {
        pantIntroCapitulo.Destroy();
        pantJuego.Effects.FadeMeIn();
        StartPage();
    }

    private void StartPage()
    {
        var number = chapter.NumberOf(numPagina);
        txtNumPagina.Text = $"{numPagina}/{Chapter.PagesInBook}";
        btnInformacion.Enabled = true;
        if (Entry.IsMusicPage)
        {
            switches.btnMusica.Enabled = false;
            Stage.Persistent.HoldMusic();
        }

        var page = Page = Entry.Create();
        page.ReportTo(this);
        attemptIsOpen = true;

        // The information screen comes first, so that the page finds itself paused when it starts.
        informacionClicked();
        pantJuego.AddChild(page.Named(PageObjectName(number)).FadedOut());
        notebook.ImgFondo.Visible = page.OwnBackground is null;
        FitToScreen(page);
        page.Effects.FadeMeIn();
        Stage.Persistent.Analitica.analiticaIniciadoJuego($"Juego{number}", $"CAPITULO {chapter.Position}");
    }

    protected virtual string PageObjectName(int number) => $"Juego{chapter.Class}_{number}";

    private void informacionClicked()
    {
        if (!PageForbidsPausing)
        {
            PantallaInformacion.Active = true;
            ShowExplanation();
            UpdatePause();
        }
    }

    private void cerrarInformacion()
    {
        PantallaInformacion.Active = false;
        UpdatePause();
    }

    private void UpdatePause() => Page?.pausarJuego(PantallaInformacion.Active || pantallaSalir.Active);
}
