namespace Brevanto.Game.Core;

/// <summary>The progress, the lives and the advertising counter. The first two read as 0 once they are edited by hand.</summary>
public sealed class CodifPlayerPrefs(PreferenceStore store)
{
    private const string AdvertisingCounterKey = "numJuegos";

    // No marker ends as it begins, so no value can form a second one together with the digits beside it.
    // Changing one makes every existing save read as damaged.
    private static readonly MarkedValue Progress = new("zanth.player_pcid", Prefix: "97318264", Suffix: "875902");
    private static readonly MarkedValue Lives = new("zanth.player_pcd", Prefix: "86492713", Suffix: "798305");

    /// <summary>The highest completed page; 0 for none.</summary>
    public int getPagComplet() => Progress.Read(store);

    public void guardarPag(int pag) => Progress.Write(store, pag);

    public int getVidas() => Lives.Read(store);

    public void setVidas(int vidas) => Lives.Write(store, vidas);

    public int getNumJuegos() => store.GetInt(AdvertisingCounterKey);

    public void setNumJuegos(int num) => store.SetInt(AdvertisingCounterKey, num);

    /// <summary>Gives a new player no progress and one life, and leaves a returning player's values alone.</summary>
    public void CreateMissing()
    {
        if (!store.HasKey(Progress.Key))
        {
            guardarPag(0);
        }

        if (!store.HasKey(Lives.Key))
        {
            setVidas(1);
        }
    }

    private sealed record MarkedValue(string Key, string Prefix, string Suffix)
    {
        public int Read(PreferenceStore store)
        {
            var text = store.GetString(Key);
            if (text.Contains(Prefix) && text.Contains(Suffix) && int.TryParse(text.Replace(Prefix, "").Replace(Suffix, ""), out var value))
            {
                return value;
            }

            Write(store, 0);
            return 0;
        }

        public void Write(PreferenceStore store, int value) => store.SetString(Key, $"{Prefix}{value}{Suffix}");
    }
}
