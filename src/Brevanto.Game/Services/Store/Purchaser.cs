namespace Brevanto.Game.Services;

/// <summary>A donation panel's way to the store. Each kind of panel has a connection of its own, which outlives its scene.</summary>
public abstract class Purchaser(IDonationHost host) : Component
{
    private StoreSession session = null!;

    internal IDonationHost Host => host;

    /// <summary>Reports the products to the host, connecting and fetching first where that is still needed.</summary>
    public void recuperarProductos()
    {
        Asking(session.HasProducts);
        session.ReportProducts();
    }

    public void BuyProductID(string productId) => session.Buy(productId);

    internal virtual void FetchFailed(string reason)
    {
    }

    protected virtual void Asking(bool hasProducts)
    {
    }

    protected override void Start()
    {
        var persistent = Stage.Persistent.Owner;
        session = persistent.Components.OfType<StoreSession>().FirstOrDefault(known => known.Purchaser.GetType() == GetType())
            ?? persistent.Add(new StoreSession { Purchaser = this });
        session.Purchaser = this;
        session.ReportProducts();
    }
}
