using System.Net.NetworkInformation;
using Brevanto.Game.Core;
using Brevanto.Game.Kit;
using Brevanto.Game.Services;

namespace Brevanto.Desktop;

/// <summary>A desktop's answers to what the game asks of its device: the clipboard for sharing, the browser for links.</summary>
public sealed unsafe class DesktopDevice : Component, IDevice
{
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public Language? Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var tag = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return Languages.FromTag(tag ?? "");
        }
    }

    /// <summary>The address in its escaped form if it is an https link. Nothing else may reach the system's opener.</summary>
    public static string? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps ? uri.AbsoluteUri : null;

    public void Share(string text) => Notice.Show(Stage, SDL_SetClipboardText(text) ? "aviso_copiado" : "aviso_no_copiado");

    public void OpenLink(string address)
    {
        if (WebAddress(address) is not { } web || !SDL_OpenURL(web))
        {
            Stage.Log.LogInformation("The link {Address} was not opened.", address);
            Notice.Show(Stage, "aviso_enlace");
        }
    }
}
