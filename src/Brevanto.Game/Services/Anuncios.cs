/*
 * Answers interstitial requests with trace lines alone; nothing here sets anuncioCargado, so it
 * reads false.
 */
namespace Brevanto.Game.Services;

public sealed class Anuncios : Component
{
    public bool anuncioCargado { get; private set; }

    public void RequestInterstitial() => Stage.Trace("*** adUnitIdInterstitial **** ");

    public void mostrarIntersticial() => Stage.Trace("Mostrar Instersicial");
}
