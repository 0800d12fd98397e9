namespace Brevanto.Game.Services;

public interface IStoreListener
{
    void OnProductsFetched(int count);

    void OnProductsFetchedFailed(int count, string reason);

    void OnPurchasePending(Order order);

    /// <summary>The answer to a confirmation; the order has a failure if that failed.</summary>
    void OnPurchaseConfirmed(Order? order);

    void OnPurchaseFailed(Order order);

    void OnStoreDisconnected(string message);
}
