/*
 * Loads the game's settings through the serializer code generated for this context. A missing,
 * unreadable or malformed file becomes an AssetException, which CommandLine.Run reports in one
 * line.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Brevanto.Game.Services;

namespace Brevanto.Desktop;

/// <summary>Reads appsettings.json from beside the executable.</summary>
[JsonSerializable(typeof(GameSettings))]
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, ReadCommentHandling = JsonCommentHandling.Skip)]
internal sealed partial class SettingsFile : JsonSerializerContext
{
    public static GameSettings Read()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "appsettings.json");
        try
        {
            // A file holding just the JSON word null deserializes to null; the exception thrown
            // for it is caught below too.
            return JsonSerializer.Deserialize(File.ReadAllText(file), Default.GameSettings) ?? throw new JsonException("it holds no settings");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new AssetException(file, exception.Message, exception);
        }
    }
}
