namespace Brevanto.Game.Services;

/// <summary>Whom the store glue reports to.</summary>
public interface IDonationHost
{
    void setProductos(IReadOnlyList<Product> products);

    void errorCargarProductos();

    void donadoCorrectamente();
}
