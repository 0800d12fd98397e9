/*
 * Serves as both the store and its connection, so CreateConnection must run first to set the
 * Listener that later answers go to. Connecting and fetching follow Behaviour, while a purchase is
 * only recorded until the test calls the Listener itself.
 */
using Brevanto.Game.Services;

namespace Brevanto.Autoplay.Fakes;

/// <summary>A store that leaves it to the test to say what becomes of a purchase.</summary>
public sealed class FakeStore : FakeService, IStore, IStoreConnection
{
    public IStoreListener Listener { get; private set; } = null!;

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public bool ChargesNothing => true;

    public IStoreConnection CreateConnection(IStoreListener listener)
    {
        Listener = listener;
        return this;
    }

    public Task ConnectAsync()
    {
        Calls.Add("connect");
        // Fails still connects, so that the failure shows up at the fetch instead.
        return Behaviour switch
        {
            Behaviour.Hangs => new TaskCompletionSource().Task,
            Behaviour.Throws => Task.FromException(new InvalidOperationException("connect broke")),
            _ => Task.CompletedTask,
        };
    }

    public void FetchProducts(IReadOnlyList<string> productIds) => Answer(
        "fetch",
        works: () =>
        {
            // The price comes from the id's last character: "donar3" costs "3.99". Products must
            // be filled before the listener is told, because StoreSession reads them inside that
            // callback.
            Products = [.. productIds.Select(id => new Product(id, $"${id[^1]}.99"))];
            Listener.OnProductsFetched(Products.Count);
        },
        fails: () => Listener.OnProductsFetchedFailed(productIds.Count, "closed"));

    public void Purchase(string productId) => Answer($"buy {productId}");

    public void Confirm(Order order) => Answer($"confirm {order.ProductId}", () => Listener.OnPurchaseConfirmed(order));
}
