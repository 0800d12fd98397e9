/*
 * Answers requests to load or remove a banner with trace lines alone.
 */
namespace Brevanto.Game.Services;

public sealed class Banner : Component
{
    public void RequestBanner() => Stage.Trace("*** adUnitIdBanner **** ");

    public void destruirBanner() => Stage.Trace("destruirBanner");
}
