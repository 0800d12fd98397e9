/*
 * Keeps the connection to the store and turns its callbacks into log lines and calls on the host
 * of the Purchaser set last. ReportProducts hands over products already fetched, or starts
 * InitializeIAP, which connects if need be, requests ProductIds and waits. The answer comes back
 * through the listener methods, which stop that routine. Buy sends a purchase out, and it returns
 * as a pending order to be confirmed. Purchaser must be set before any of this, because Host reads
 * it without a null check.
 */
namespace Brevanto.Game.Services;

/// <summary>A connection to the store that lasts for the whole run, and the handling of all that the store reports.</summary>
public sealed class StoreSession : Component, IStoreListener
{
    private const string Service = "Store";
    private const double PatienceSeconds = 15;

    private IStoreConnection? m_StoreController;
    private Routine? fetching;
    /// <summary>
    /// Set only once a connection attempt has ended without an exception, and cleared on a
    /// disconnect, so the next fetch connects again through the same m_StoreController.
    /// </summary>
    private bool isConnected;

    /// <summary>The five donations, from the smallest up. None unlocks anything.</summary>
    public static IReadOnlyList<string> ProductIds { get; } = ["donar1", "donar2", "donar3", "donar4", "donar5"];

    /// <summary>The glue that asked last. Its scene may be gone by the time the store answers.</summary>
    internal Purchaser Purchaser { get; set; } = null!;

    /// <summary>
    /// With no connection yet the comparison is null &gt; 0, which is false, so "never connected"
    /// and "no products" look the same to callers.
    /// </summary>
    internal bool HasProducts => m_StoreController?.Products.Count > 0;

    private IDonationHost? Host => Purchaser.Owner.IsDestroyed ? null : Purchaser.Host;

    public void OnProductsFetched(int count)
    {
        // Without this the routine would sleep out its wait and then report a failed fetch on top
        // of this answer.
        fetching?.Stop();
        Log($"Products fetched successfully for {count} products.");
        if (HasProducts)
        {
            Host?.setProductos(m_StoreController!.Products);
        }
        else
        {
            Host?.errorCargarProductos();
        }
    }

    public void OnProductsFetchedFailed(int count, string reason)
    {
        fetching?.Stop();
        Purchaser.FetchFailed(reason);
        Log($"Products fetch failed for {count} products: {reason}");
        Host?.errorCargarProductos();
    }

    public void OnPurchasePending(Order order)
    {
        // An order without a product, or with one outside ProductIds, is neither thanked for nor
        // confirmed.
        if (ProductOf(order, "order") is { } product && ProductIds.Contains(product))
        {
            Host?.donadoCorrectamente();
            Log($"Purchase complete - Product: {product}");
            Stage.TryService(Service, () => m_StoreController?.Confirm(order));
        }
    }

    public void OnPurchaseConfirmed(Order? order) => Log(order switch
    {
        null => "Unknown OnPurchaseConfirmed result.",
        { Failure: var (reason, details) } => $"Confirmation failed - Product: '{ProductOf(order, "failed confirmation")}',"
            + $"PurchaseFailureReason: {reason},Confirmation Failure Details: {details}",
        _ => $"Purchase confirmed- Product: {ProductOf(order, "purchase confirmation")}",
    });

    public void OnPurchaseFailed(Order order) => Log($"Purchase failed - Product: '{ProductOf(order, "failed order")}',"
        + $"PurchaseFailureReason: {order.Failure?.Reason},Purchase Failure Details: {order.Failure?.Details}");

    public void OnStoreDisconnected(string message)
    {
        isConnected = false;
        Log($"Store disconnected details: {message}");
    }

    internal void ReportProducts()
    {
        if (HasProducts)
        {
            Host?.setProductos(m_StoreController!.Products);
        }
        else if (fetching is not { IsRunning: true })
        {
            // A request made while a fetch is running starts no second one; the pending answer
            // goes to whichever Purchaser is set when it arrives.
            fetching = StartRoutine(InitializeIAP());
        }
    }

    internal void Buy(string productId)
    {
        if (m_StoreController is null)
        {
            Stage.Trace("BuyProductID FAIL. Not initialized.");
        }

        Stage.TryService(Service, () => m_StoreController?.Purchase(productId));
    }

    /// <summary>Connects if need be and asks for the products. The store's answer stops it; anything else ends as a failed fetch.</summary>
    private IEnumerable<Wait> InitializeIAP()
    {
        // The store may answer at once, and the answer must find this routine to stop it.
        yield return Wait.Frame;

        var giveUpAt = Stage.Time.Seconds + PatienceSeconds;
        // A completed task as the start value lets the loop and the later GetResult pass straight
        // through when the connection already stands.
        var connecting = Task.CompletedTask;
        var isSound = isConnected || Stage.TryService(Service, () => connecting = Connect());
        while (!connecting.IsCompleted && Stage.Time.Seconds < giveUpAt)
        {
            yield return Wait.Frame;
        }

        // A faulted connection also counts as completed; its exception comes out inside
        // FetchProducts. The wait below is a fresh one, so a slow connection and a silent fetch
        // can take about 15 + 15 = 30 seconds together.
        if (isSound && connecting.IsCompleted && Stage.TryService(Service, () => FetchProducts(connecting)))
        {
            yield return Wait.Seconds(PatienceSeconds);
        }

        OnProductsFetchedFailed(ProductIds.Count, "the store did not answer");
    }

    private Task Connect()
    {
        m_StoreController ??= Stage.Platform.Store.CreateConnection(this);
        Log("Connecting to store.");
        return m_StoreController.ConnectAsync();
    }

    private void FetchProducts(Task connected)
    {
        // Rethrows a failed connection before isConnected is set. It does not block, since the
        // routine calls this only after the task has completed.
        connected.GetAwaiter().GetResult();
        isConnected = true;
        m_StoreController!.FetchProducts(ProductIds);
    }

    private string? ProductOf(Order order, string occasion)
    {
        if (order.ProductId is null)
        {
            Log($"Could not find product in {occasion}.");
        }

        return order.ProductId;
    }

    private void Log(string line) => Stage.Log.LogInformation("{Line}", line);
}
