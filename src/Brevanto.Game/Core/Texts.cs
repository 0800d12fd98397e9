namespace Brevanto.Game.Core;

/// <summary>One language's record of a text table.</summary>
public sealed class Texts(OrderedDictionary<string, string> entries)
{
    public IEnumerable<string> Keys => entries.Keys;

    /// <summary>The empty text for a key that the record lacks.</summary>
    public string this[string key] => entries.GetValueOrDefault(key, "");

    /// <summary>The texts whose keys are the prefix and a number, such as "sentence3", in the order of the file.</summary>
    public IReadOnlyList<string> List(string prefix) =>
    [
        .. entries
            .Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(entry.Key.AsSpan(prefix.Length), out _))
            .Select(entry => entry.Value),
    ];
}
