/*
 * Lets the player pick one of five amounts and buy it through the store. The constructor hands the
 * panel to a Purchaser as its host, builds the scene and selects the first amount. Prices come in
 * through setProductos, which fills the price table and enables the donate button;
 * errorCargarProductos offers a retry instead. The selected index leads from toggle to product id
 * when donar starts the purchase, and donadoCorrectamente opens the thanks.
 */
namespace Brevanto.Game.Menus;

/// <summary>The five amounts that can be donated, with the store's prices. The main menu and the end scene each have one.</summary>
public sealed partial class DonationPanel : Component, IDonationHost
{
    private static readonly string[] Amounts = ["2", "3", "5", "10", "20"];

    private readonly Dictionary<string, string> prices = [];
    private readonly bool isInEndScene;
    private int valorDonarSelect;

    /// <param name="leave">Called when the player declines, and when they have been thanked.</param>
    public DonationPanel(bool isInEndScene, Action leave)
    {
        // Must be set before Scene runs, because AmountToggle names the toggles by it.
        this.isInEndScene = isInEndScene;
        Purchaser = isInEndScene ? new PurchaserDonar(this) : new PurchaserDonarInicio(this);
        Owner.Named("Donacion").With(Purchaser).Holding(Scene(leave));
        Select(0);
    }

    private Purchaser Purchaser { get; }

    /// <summary>
    /// Stores prices by product id, so a repeated id keeps the last price. An amount whose product
    /// is not in the list still appears, but without a price.
    /// </summary>
    public void setProductos(IReadOnlyList<Product> products)
    {
        foreach (var product in products)
        {
            prices[product.Id] = product.Price;
        }

        WriteTexts();
        (PantallaLoading.Active, RecuperarDonaciones.Active, CantidadesPago.Active, btnDonar.Interactable) = (false, false, true, true);
    }

    public void errorCargarProductos() => (PantallaLoading.Active, RecuperarDonaciones.Active) = (false, true);

    public void donadoCorrectamente() => PantMensjAgradecerDonar.Active = true;

    protected override void Start()
    {
        txtSinCargo.Owner.Active = Stage.Platform.Store.ChargesNothing;
        // Rewrites the texts when the language changes. Prices that arrived earlier are kept in
        // the table, so they survive the rewrite.
        Stage.Notifications.Observe(nameof(Texto.CambiarIdioma_), this, WriteTexts);
        WriteTexts();
    }

    private void WriteTexts()
    {
        var language = Stage.Language;
        txtDonar.UseScriptFont(language, isInEndScene && language is Language.German ? 45 : 48, language is Language.Korean ? 31 : 35);
        foreach (var (index, label) in priceTexts.Index())
        {
            // Text keys count from 1 and the index from 0: index 2 is the amount "5" and reads
            // donacion3, with "price: " in front once its price is known. Index 4 reads donacion5,
            // or donacion5_final in the end scene.
            var isSold = prices.TryGetValue(StoreSession.ProductIds[index], out var price);
            label.Text = isSold ? $"{price}: {textoDonar(index + 1)}" : textoDonar(index + 1);
            label.UseScriptFont(language, latinSize: 45, nonLatinSize: 25);
        }
    }

    private string textoDonar(int numDonar) => Stage.Translate(isInEndScene && numDonar == 5 ? "donacion5_final" : $"donacion{numDonar}");

    private void Select(int amount)
    {
        valorDonarSelect = amount;
        foreach (var (index, toggle) in toggles.Index())
        {
            // The chosen amount cannot be switched off by tapping it again.
            (toggle.IsOn, toggle.Interactable) = (index == amount, index != amount);
        }
    }

    private void donar() => Purchaser.BuyProductID(StoreSession.ProductIds[valorDonarSelect]);

    /// <summary>
    /// Offline, the retry card stays up behind the message, so the player can try again. Online,
    /// the loading caption replaces it until setProductos or errorCargarProductos is called.
    /// </summary>
    private void recuperarDonaciones()
    {
        if (!Stage.Platform.Device.IsOnline)
        {
            PantallaNoInternet.Active = true;
            return;
        }

        (PantallaLoading.Active, RecuperarDonaciones.Active) = (true, false);
        Purchaser.recuperarProductos();
    }

    private void okNoInternet() => PantallaNoInternet.Active = false;
}
