namespace Brevanto.Game.Core;

/// <summary>What a chapter scene offers besides its pages: the way back to the start, and the invitation to share.</summary>
public sealed class GameController : Component
{
    public void volverPantallaPrincipal() => Stage.Scenes.Load(SceneNames.Start);

    public void compartirAplicacion()
    {
        var (device, settings) = (Stage.Platform.Device, Stage.Platform.Settings);
        var invitation = Stage.Translate("invitacion") + (Stage.Language is Language.Japanese ? "" : " ");
        var androidLink = settings.AndroidStorePrefix.Length > 0 ? settings.AndroidStorePrefix + settings.ApplicationId : "";

        // A store that has no address configured is left out, heading and all.
        static string Store(string heading, string link) => link.Length > 0 ? $"\n\n{heading}\n{link}" : "";
        device.Share(invitation + Store(Stage.Translate("tienda_android"), androidLink) + Store("iOS:", settings.IosStoreLink));
    }
}
