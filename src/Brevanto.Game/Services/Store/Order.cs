namespace Brevanto.Game.Services;

/// <param name="ProductId">The product of the cart's first item, if the store knows it.</param>
public sealed record Order(string? ProductId, (string Reason, string Details)? Failure = null);
