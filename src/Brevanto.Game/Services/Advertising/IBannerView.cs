/*
 * A handle to one banner, which Banner shows once loaded and destroys before requesting another.
 */
namespace Brevanto.Game.Services;

public interface IBannerView
{
    string ResponseInfo { get; }

    void Show();

    void Destroy();
}
