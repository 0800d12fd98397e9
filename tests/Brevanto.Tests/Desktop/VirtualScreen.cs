using System.Diagnostics;

namespace Brevanto.Tests.Desktop;

/// <summary>An X server of the window's size, whose pixels can be read and whose mouse can be moved.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly TempFolder folder = new();
    private readonly Process server;
    private readonly string display;

    public VirtualScreen()
    {
        string[] options = ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        display = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>The screen as BGRX bytes, which follow the header of the server's file.</summary>
    public byte[] Pixels => File.ReadAllBytes(folder["Xvfb_screen0"])[^(Width * Height * 4)..];

    public Process Start(ProcessStartInfo program)
    {
        program.Environment["DISPLAY"] = display;
        return Process.Start(program)!;
    }

    public void Xdotool(string commands)
    {
        using var tool = Start(new ProcessStartInfo("xdotool", commands));
        tool.WaitForExit();
    }

    public void Dispose()
    {
        // A polite signal lets the server take its socket away.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
