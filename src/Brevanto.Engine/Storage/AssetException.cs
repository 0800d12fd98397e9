namespace Brevanto.Engine.Storage;

/// <summary>A file of the game is missing or malformed. The message is one line that names the file and the cause.</summary>
public sealed class AssetException(string file, string cause, Exception? inner = null)
    : Exception($"{file}: {cause.ReplaceLineEndings(" ")}", inner);
