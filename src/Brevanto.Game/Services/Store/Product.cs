namespace Brevanto.Game.Services;

/// <param name="Price">As the store writes it for this player.</param>
public sealed record Product(string Id, string Price);
