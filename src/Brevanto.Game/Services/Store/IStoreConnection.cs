namespace Brevanto.Game.Services;

public interface IStoreConnection
{
    /// <summary>Every product that has been fetched so far.</summary>
    IReadOnlyList<Product> Products { get; }

    Task ConnectAsync();

    /// <summary>Asks for consumable products by their identifiers.</summary>
    void FetchProducts(IReadOnlyList<string> productIds);

    void Purchase(string productId);

    /// <summary>Tells the store that a pending order has been honoured.</summary>
    void Confirm(Order order);
}
