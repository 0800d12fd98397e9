namespace Brevanto.Game.Services;

/// <summary>The store glue of the main menu, which logs a little more than its twin.</summary>
public sealed class PurchaserDonarInicio(IDonationHost host) : Purchaser(host)
{
    internal override void FetchFailed(string reason) => Stage.Trace($"OnInitializeFailed InitializationFailureReason:{reason}");

    protected override void Asking(bool hasProducts) => Stage.Log.LogInformation(
        "{Line}", hasProducts ? "listaProductos = m_StoreController.GetProducts()" : "recuperarProductos(): InitializeIAP()");
}
