/*
 * A handle to one interstitial, which Anuncios shows only while CanShow holds and destroys on the
 * next request.
 */
namespace Brevanto.Game.Services;

public interface IInterstitial
{
    string ResponseInfo { get; }

    bool CanShow { get; }

    void Show();

    void Destroy();
}
