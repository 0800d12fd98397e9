/*
 * Carries the parsed command line to DesktopGame.Run, where a null seed means a random one.
 */
namespace Brevanto.Desktop;

public sealed record LaunchOptions(WindowSize Size, string DataFolder, int? Seed)
{
    public static string UsualDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brevanto");
}
