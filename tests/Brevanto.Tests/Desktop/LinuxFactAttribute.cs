namespace Brevanto.Tests.Desktop;

/// <summary>A test that needs Xvfb and xdotool.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
}
