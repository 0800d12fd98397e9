namespace Brevanto.Engine.Storage;

/// <summary>Texts and integers by key. With a file, each change is on the disk when its setter returns.</summary>
public sealed class PreferenceStore(PreferenceFile? file = null)
{
    private readonly Dictionary<string, object> values = file?.Read() ?? [];

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The empty text when the key holds no text.</summary>
    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    /// <summary>Zero when the key holds no integer.</summary>
    public int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    private void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            values[key] = value;
            file?.Write(values);
        }
    }
}
