namespace Brevanto.Game.Services;

/// <param name="IsPersonalized">The player's choice in the settings.</param>
public sealed record AdRequest(string Unit, bool IsPersonalized);
