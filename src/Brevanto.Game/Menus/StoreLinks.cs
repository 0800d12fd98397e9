namespace Brevanto.Game.Menus;

/// <summary>The two links into the store, which the main menu and the end scene both offer.</summary>
public static class StoreLinks
{
    public static void valorar(Stage stage) => stage.Platform.Device.OpenLink($"market://details?id={stage.Platform.Settings.ApplicationId}");

    public static void masApps(Stage stage) => stage.Platform.Device.OpenLink($"market://search?q=pub:{stage.Platform.Settings.Publisher}");
}
