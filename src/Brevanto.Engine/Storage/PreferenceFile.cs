using System.Text.Json;

namespace Brevanto.Engine.Storage;

/// <summary>The preferences as one flat JSON object, written so that a kill at any moment leaves the old state or the new.</summary>
public sealed class PreferenceFile(string path, ILogger log)
{
    private bool writeFailureLogged;

    private string LastGoodCopy => path + ".bak";

    internal Dictionary<string, object> Read() => ReadOrSetAside(path) ?? ReadOrSetAside(LastGoodCopy) ?? [];

    internal void Write(Dictionary<string, object> values)
    {
        try
        {
            var json = Serialize(values);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            Replace(path, json, flushToDisk: true);

            // The copy is only needed when the file above is damaged later, so it does not make the frame wait for the disk.
            Replace(LastGoodCopy, json, flushToDisk: false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!writeFailureLogged)
            {
                writeFailureLogged = true;
                log.LogWarning("Progress cannot be saved to {Path}: {Cause}", path, exception.Message);
            }
        }
    }

    private static void Replace(string target, byte[] content, bool flushToDisk)
    {
        var draft = target + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(content);
            stream.Flush(flushToDisk);
        }

        File.Move(draft, target, overwrite: true);
    }

    private static byte[] Serialize(Dictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    writer.WriteString(key, (string)value);
                }
            }

            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// Every text and every integer of the object. An entry of another kind (a fraction, a number past 32 bits, true,
    /// null, a list or an object) is logged and left out, so that one bad value costs only itself; only a file that is
    /// not a JSON object at all counts as unreadable.
    /// </summary>
    private Dictionary<string, object> Deserialize(string file, string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"it holds {document.RootElement.ValueKind}, not an object");
        }

        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
            {
                values[entry.Name] = entry.Value.GetString()!;
            }
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
            {
                values[entry.Name] = number;
            }
            else
            {
                values.Remove(entry.Name);
                log.LogWarning("{Key} in {File} is neither a text nor a whole number and is left out: {Value}", entry.Name, file, Shortened(entry.Value.GetRawText()));
            }
        }

        return values;
    }

    private static string Shortened(string raw) => raw.Length <= 40 ? raw : raw[..40] + "...";

    private Dictionary<string, object>? ReadOrSetAside(string file)
    {
        try
        {
            return File.Exists(file) ? Deserialize(file, File.ReadAllText(file)) : null;
        }
        catch (Exception exception) when (exception
            is JsonException or InvalidOperationException or FormatException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{File} is unreadable and is set aside: {Cause}", file, exception.Message);
            SetAside(file);
            return null;
        }
    }

    private void SetAside(string file)
    {
        try
        {
            var freeName = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !File.Exists(name));
            File.Move(file, freeName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{File} cannot be moved: {Cause}", file, exception.Message);
        }
    }
}
