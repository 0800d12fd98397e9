namespace Brevanto.Desktop;

/// <summary>The game cannot run on this computer as it is. The message is one line for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
