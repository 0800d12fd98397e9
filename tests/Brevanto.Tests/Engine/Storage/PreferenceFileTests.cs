/*
 * Writes, damages and reopens preference files in a temporary folder to check what survives.
 * `Open` puts a new store over a path, so values set through an earlier store can reach it only by
 * way of the disk. Those stores share one log, whose lines are counted; xUnit makes a new instance
 * for each test, so folder and log start fresh.
 */
using Brevanto.Autoplay.Fakes;

namespace Brevanto.Tests.Engine.Storage;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordingLog log = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"idioma\": \"3")]
    [InlineData("[1, 2]")]
    [InlineData("\"3\"")]
    [InlineData("null")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        var store = Open(folder["preferences.json"]);
        store.SetString("idioma", "3");
        store.SetInt("numJuegos", 2);
        // From here on both values can come only from the copy, so it has to be as new as the last
        // save.
        File.WriteAllText(folder["preferences.json"], damage);

        Open(folder["preferences.json"]).SetString("musica", "no");

        store = Open(folder["preferences.json"]);
        Assert.Equal(("3", 2, "no"), (store.GetString("idioma"), store.GetInt("numJuegos"), store.GetString("musica")));
        Assert.Equal(damage, File.ReadAllText(folder["preferences.json.unreadable-1"]));
    }

    /// <summary>
    /// 2e3 is left out for the way it is written, though its value is whole. 4294967296 and
    /// -2147483649 do not fit an int, while `numJuegos` beside them holds the lowest that does and
    /// must be read.
    /// </summary>
    [Theory]
    [InlineData("1.5")]
    [InlineData("2e3")]
    [InlineData("4294967296")]
    [InlineData("-2147483649")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": 1}")]
    public void A_value_that_is_neither_text_nor_a_whole_number_is_logged_and_left_out_alone(string bad)
    {
        var json = $"{{\"idioma\": \"3\", \"musica\": {bad}, \"numJuegos\": -2147483648}}";
        File.WriteAllText(folder["preferences.json"], json);

        var store = Open(folder["preferences.json"]);
        Assert.Equal(("3", int.MinValue, false), (store.GetString("idioma"), store.GetInt("numJuegos"), store.HasKey("musica")));
        Assert.Contains("musica", Assert.Single(log.Lines));
        // One bad value does not condemn the file, so nothing is set aside.
        Assert.Empty(Directory.GetFiles(folder.Path, "*unreadable*"));

        // The next save keeps what was read and drops the bad value, in the file and in its copy.
        store.SetString("sonido", "no");
        foreach (var saved in new[] { "preferences.json", "preferences.json.bak" })
        {
            // Has a log of its own, so that the last assertion counts only the lines of `store`.
            var again = new PreferenceStore(new PreferenceFile(folder[saved], new RecordingLog()));
            Assert.Equal(("3", int.MinValue, "no", false), (again.GetString("idioma"), again.GetInt("numJuegos"), again.GetString("sonido"), again.HasKey("musica")));
        }

        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_the_values_stay_in_memory()
    {
        // A file in the place of the folder makes writing fail whatever rights the user has.
        File.WriteAllText(folder["not-a-folder"], "");
        var store = Open(Path.Combine(folder["not-a-folder"], "preferences.json"));

        store.SetInt("numJuegos", 1);
        store.SetInt("numJuegos", 2);

        Assert.Equal(2, store.GetInt("numJuegos"));
        Assert.Single(log.Lines);
    }

    private PreferenceStore Open(string path) => new(new PreferenceFile(path, log));
}
