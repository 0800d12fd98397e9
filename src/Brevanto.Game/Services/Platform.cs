namespace Brevanto.Game.Services;

/// <summary>Everything outside the game that it talks to. A service that is a component is put on the stage for the whole run.</summary>
public sealed record Platform(IDevice Device, IAdNetwork Ads, IAnalytics Analytics, IStore Store, GameSettings Settings)
{
    internal SceneObject CreateObject() =>
        new SceneObject("Platform") { Persistent = true }.With([.. new object[] { Device, Ads, Analytics, Store }.OfType<Component>()]);
}
