namespace Brevanto.Game.Core;

/// <summary>This half is the advertising cadence: a banner for every chapter, an interstitial for every three page ends.</summary>
public sealed partial class DontDestroy
{
    /// <summary>An interstitial has been requested, and shows at the next page end or on leaving the chapter.</summary>
    public bool tocaIntersticial { get; set; }

    public void capituloIniciado(Banner banner)
    {
        Stage.Trace("*** CAPITULO INICIADO ****");
        banner.RequestBanner();
        if (!tocaIntersticial)
        {
            Count(requestFrom: 2, requestLine: "*** Capitulo iniciado -> Interstitial pedido", countLine: "*** Capitulo iniciado");
        }
    }

    public void juegoFinalizado()
    {
        if (tocaIntersticial)
        {
            Stage.Trace("*** juegoFinalizado() --> LLamo mostrarInterstitial()");
            mostrarInterstitial();
        }
        else
        {
            Count(requestFrom: 1, requestLine: "*** juegoFinalizado() --> Interstitial pedido", countLine: "*** juegoFinalizado()");
        }
    }

    public void pedirInterstitial()
    {
        if (!Anuncios.anuncioCargado)
        {
            Anuncios.RequestInterstitial();
        }
    }

    public void mostrarInterstitial()
    {
        Anuncios.mostrarIntersticial();
        tocaIntersticial = false;
    }

    private void Count(int requestFrom, string requestLine, string countLine)
    {
        var counted = Stage.Progress.getNumJuegos();
        if (counted >= requestFrom)
        {
            Stage.Trace(requestLine);
            pedirInterstitial();
            tocaIntersticial = true;
            Stage.Progress.setNumJuegos(0);
        }
        else
        {
            Stage.Trace($"{countLine} -> No toca interstitial");
            Stage.Progress.setNumJuegos(counted + 1);
            Stage.Trace($"{countLine} -> Num jugados: {counted + 1}");
        }
    }
}
