using System.Diagnostics;

namespace Brevanto.Workbench;

/// <summary>What a program costs as it starts: read from outside, the same way for any program.</summary>
/// <param name="FirstFrame">Milliseconds from starting the process to the first change on its empty screen.</param>
/// <param name="Resident">Megabytes resident, the program and its children, two seconds after that.</param>
/// <param name="Idle">Share of one core that it used in the ten seconds after that, left alone.</param>
internal sealed record StartFigures(double FirstFrame, double Resident, double Idle);

/// <summary>Starts a program on a virtual screen of its own and watches the screen and the process.</summary>
internal static class StartWatch
{
    private const int IdleSeconds = 10;
    private const double ClockTicksPerSecond = 100;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    /// <param name="shots">If given, the screen as the first frame showed it and two seconds later is saved there.</param>
    public static StartFigures Measure(ProcessStartInfo start, string display, string? shots)
    {
        // As large as the game's window opens, so that a program that fills the screen draws as many pixels as the game.
        using var server = Process.Start(new ProcessStartInfo("Xvfb", [display, "-screen", "0", "1280x720x24", "-nolisten", "tcp"]) { RedirectStandardError = true })!;
        try
        {
            using var screen = OpenWhenReady(display);
            var empty = screen.Fingerprint();
            start.Environment["DISPLAY"] = display;
            var clock = Stopwatch.StartNew();
            using var program = Process.Start(start)!;
            try
            {
                // What it says is not wanted, but must be read lest it fill the pipe and stop the program.
                if (start.RedirectStandardOutput)
                {
                    program.BeginOutputReadLine();
                }

                if (start.RedirectStandardError)
                {
                    program.BeginErrorReadLine();
                }

                while (screen.Fingerprint() == empty)
                {
                    if (clock.Elapsed > Patience || program.HasExited)
                    {
                        throw new TimeoutException($"{start.FileName} drew nothing within {clock.Elapsed.TotalSeconds:0} s.");
                    }
                }

                var firstFrame = clock.Elapsed.TotalMilliseconds;
                Save(screen, shots, "first");
                Thread.Sleep(Settling);
                Save(screen, shots, "settled");
                var resident = ResidentMegabytes(program.Id);
                var before = ProcessorTicks(program.Id);
                Thread.Sleep(TimeSpan.FromSeconds(IdleSeconds));
                var idle = (ProcessorTicks(program.Id) - before) / ClockTicksPerSecond / IdleSeconds;
                return new StartFigures(firstFrame, resident, idle);
            }
            finally
            {
                program.Kill(entireProcessTree: true);
                program.WaitForExit();
            }
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    private static Screen OpenWhenReady(string display)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new Screen(display);
            }
            catch (InvalidOperationException) when (waited.Elapsed < TimeSpan.FromSeconds(10))
            {
                Thread.Sleep(50);
            }
        }
    }

    private static void Save(Screen screen, string? shots, string moment)
    {
        if (shots is not null)
        {
            screen.SavePng(Path.Combine(Directory.CreateDirectory(shots).FullName, $"{moment}.png"));
        }
    }

    /// <summary>The process and every process it started.</summary>
    private static List<int> Family(int parent)
    {
        List<int> family = [parent];
        var parents = new Dictionary<int, int>();
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(folder), out var id) && Fields(id) is { } fields)
            {
                parents[id] = int.Parse(fields[1]);
            }
        }

        for (var i = 0; i < family.Count; i++)
        {
            family.AddRange(parents.Where(pair => pair.Value == family[i]).Select(pair => pair.Key));
        }

        return family;
    }

    private static double ResidentMegabytes(int process) => Family(process).Sum(member =>
    {
        try
        {
            return File.ReadLines($"/proc/{member}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1] is var kilobytes ? double.Parse(kilobytes) / 1024 : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    });

    // User and system time are the 12th and 13th fields after the command's closing parenthesis.
    private static long ProcessorTicks(int process) =>
        Family(process).Sum(member => Fields(member) is { } fields ? long.Parse(fields[11]) + long.Parse(fields[12]) : 0);

    /// <summary>The fields of /proc/ID/stat after the command's name, starting with the state.</summary>
    private static string[]? Fields(int process)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{process}/stat");
            return stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        }
        catch (IOException)
        {
            return null;
        }
    }
}
