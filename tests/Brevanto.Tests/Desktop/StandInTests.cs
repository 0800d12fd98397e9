using System.Text.Json.Nodes;
using Brevanto.Desktop;
using Brevanto.Desktop.StandIns;

namespace Brevanto.Tests.Desktop;

public class StandInTests
{
    /// <summary>
    /// A null row means the link is refused, even when an https address follows other text.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("market://details?id=games.brevanto", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("--help; https://example.org", null)]
    public void Only_https_links_reach_the_browser(string link, string? opened) => Assert.Equal(opened, DesktopDevice.WebAddress(link));

    [Fact]
    public void Analytics_events_are_json_lines_and_their_files_stay_small()
    {
        using var folder = new TempFolder();
        var analytics = new AnalyticsFile(folder.Path);
        for (var page = 1; page <= 5000; page++)
        {
            analytics.LogEvent("progreso_juego", new Dictionary<string, string> { ["pagina"] = $"{page}" });
        }

        // The newest event must be the last line, so only older ones may be dropped to save space.
        var last = JsonNode.Parse(File.ReadLines(folder["analytics.jsonl"]).Last())!;
        Assert.Equal(("progreso_juego", "5000"), ((string?)last["event"], (string?)last["parameters"]!["pagina"]));
        // Sums all files in the folder, so splitting the log cannot hide its growth.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1, (2 * AnalyticsFile.MostBytes) + 400);
    }
}
