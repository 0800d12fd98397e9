namespace Brevanto.Game.Services;

/// <summary>The store glue of the end scene.</summary>
public sealed class PurchaserDonar(IDonationHost host) : Purchaser(host);
