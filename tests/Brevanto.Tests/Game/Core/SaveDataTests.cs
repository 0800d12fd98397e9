/*
 * Checks that CodifPlayerPrefs returns the values it has saved in a preference store, and that it
 * replaces progress it cannot make sense of.
 */
namespace Brevanto.Tests.Game.Core;

public class SaveDataTests
{
    private const string ProgressKey = "zanth.player_pcid";

    private readonly PreferenceStore store = new();

    [Fact]
    public void Every_value_reads_back_as_it_was_saved()
    {
        var saved = new CodifPlayerPrefs(store);
        foreach (var value in Enumerable.Range(0, 100_000))
        {
            saved.guardarPag(value);
            saved.setVidas(value);
            Assert.Equal((value, value), (saved.getPagComplet(), saved.getVidas()));
        }
    }

    /// <summary>
    /// Progress is stored between a fixed prefix and suffix. Without both, with letters in between,
    /// or with a number too large for an int, it reads as 0, and the stored text then becomes a
    /// valid 0.
    /// </summary>
    [Theory]
    [InlineData("9731826412875902", 12)]
    [InlineData("12", 0)]
    [InlineData("9731826412", 0)]
    [InlineData("97318264abc875902", 0)]
    [InlineData("9731826499999999999875902", 0)]
    public void Progress_that_was_edited_by_hand_reads_as_none_and_is_rewritten(string stored, int expected)
    {
        store.SetString(ProgressKey, stored);

        Assert.Equal(expected, new CodifPlayerPrefs(store).getPagComplet());
        Assert.Equal($"97318264{expected}875902", store.GetString(ProgressKey));
    }
}
