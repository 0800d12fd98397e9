/*
 * Simulates purchases with a dialog in the game. A connection must fetch products before it can
 * sell them; Purchase then opens a sheet whose buttons report either a failed or a pending order.
 * A pending order is complete only once the game calls Confirm, which reports it back to the
 * listener.
 */
using Brevanto.Game.Core;
using Brevanto.Game.Kit;
using Brevanto.Game.Services;
using static Brevanto.Game.Kit.Widgets;

namespace Brevanto.Desktop.StandIns;

/// <summary>Stands in for an in-app store: it knows the five donations, asks before a purchase, and charges nothing.</summary>
public sealed class TestStore : Component, IStore
{
    /// <summary>
    /// Prices are paired with the ids by position, so the first product costs 2, and reordering
    /// ProductIds would move the prices.
    /// </summary>
    private static readonly Dictionary<string, int> Euros = StoreSession.ProductIds.Zip([2, 3, 5, 10, 20]).ToDictionary();

    public bool ChargesNothing => true;

    public IStoreConnection CreateConnection(IStoreListener listener) => new Connection(Stage, listener);

    private sealed class Connection(Stage stage, IStoreListener listener) : IStoreConnection
    {
        private List<string> fetched = [];

        /// <summary>
        /// Built at each read, so the prices follow the current translation.
        /// </summary>
        public IReadOnlyList<Product> Products => [.. fetched.Select(id => new Product(id, PriceOf(id)))];

        public Task ConnectAsync() => Task.CompletedTask;

        public void FetchProducts(IReadOnlyList<string> productIds)
        {
            // Ids without a price are dropped, and the listener is told how many remain.
            fetched = [.. productIds.Where(Euros.ContainsKey)];
            listener.OnProductsFetched(fetched.Count);
        }

        public void Purchase(string productId)
        {
            if (!fetched.Contains(productId))
            {
                listener.OnPurchaseFailed(new Order(productId, ("ProductUnavailable", "The product has not been fetched.")));
                return;
            }

            var sheet = ScreenCanvas.Overlay(stage, "TestStoreSheet", Layers.Advertising);
            // The combined delegate runs in order: the sheet is gone before the listener hears the
            // answer.
            Action Answer(Action report) => sheet.Destroy + report;
            var cancelled = new Order(productId, ("UserCancelled", "The player closed the sheet."));
            sheet.AddChild(Dialog.Create(
                Text(string.Format(stage.Translate("confirmar_compra_de_prueba"), PriceOf(productId))),
                CardButton("BtnCancelar", Answer(() => listener.OnPurchaseFailed(cancelled))).WithCaption("cancelar"),
                FilledButton("BtnConfirmar", Answer(() => listener.OnPurchasePending(new Order(productId)))).WithCaption("confirmar")));
        }

        public void Confirm(Order order) => listener.OnPurchaseConfirmed(order);

        /// <summary>
        /// An id without a price would throw here; both callers pass only fetched ids, which
        /// FetchProducts has filtered.
        /// </summary>
        private string PriceOf(string productId) => string.Format(stage.Translate("formato_precio"), Euros[productId]);
    }
}
