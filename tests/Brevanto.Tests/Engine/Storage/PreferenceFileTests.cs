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
    [InlineData("{\"numJuegos\": 1.5}")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        var store = Open(folder["preferences.json"]);
        store.SetString("idioma", "3");
        store.SetInt("numJuegos", 2);
        File.WriteAllText(folder["preferences.json"], damage);

        Open(folder["preferences.json"]).SetString("musica", "no");

        store = Open(folder["preferences.json"]);
        Assert.Equal(("3", 2, "no"), (store.GetString("idioma"), store.GetInt("numJuegos"), store.GetString("musica")));
        Assert.Equal(damage, File.ReadAllText(folder["preferences.json.unreadable-1"]));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_the_values_stay_in_memory()
    {
        File.WriteAllText(folder["not-a-folder"], "");
        var store = Open(Path.Combine(folder["not-a-folder"], "preferences.json"));

        store.SetInt("numJuegos", 1);
        store.SetInt("numJuegos", 2);

        Assert.Equal(2, store.GetInt("numJuegos"));
        Assert.Single(log.Lines);
    }

    private PreferenceStore Open(string path) => new(new PreferenceFile(path, log));
}
