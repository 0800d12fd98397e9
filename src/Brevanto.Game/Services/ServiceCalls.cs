namespace Brevanto.Game.Services;

internal static class ServiceCalls
{
    /// <summary>Calls an outside service, whose failure is logged and must never stop the game. False if it threw.</summary>
    public static bool TryService(this Stage stage, string service, Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception) when (exception is not AssetException)
        {
            stage.Log.LogError("{Service} error: {Cause}", service, exception.Message);
            return false;
        }
    }
}
