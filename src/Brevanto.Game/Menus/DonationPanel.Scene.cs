/*
 * Lays out the donation panel and wires its buttons. The constructor calls Scene, which creates
 * the toggles, attaches the handlers and returns the nodes to hold. The price card holds three
 * alternative contents; the loading caption starts active, and setProductos or
 * errorCargarProductos switches between them later. The thank-you and no-connection dialogs go
 * into Messages, which the scene that owns the panel must place itself.
 */
namespace Brevanto.Game.Menus;

public sealed partial class DonationPanel
{
    private const float BesideX = 136;
    private const float ButtonRowY = -218;

    private readonly Label txtDonar = Caption("txtdonar").Weighted(FontWeight.Regular).Named("txtDonar");
    private readonly Label txtSinCargo = Caption("tienda_de_prueba", Theme.SmallText).Weighted(FontWeight.Bold).Named("txtSinCargo");
    /// <summary>
    /// Built in the order of Amounts, so one index picks the amount, its text, its toggle and its
    /// entry in StoreSession.ProductIds. Reordering one list alone would sell a different amount
    /// from the one shown.
    /// </summary>
    private readonly List<Label> priceTexts = [.. Amounts.Select(amount => Text(alignment: TextAlignment.Left).Named($"txt{amount}e"))];
    private readonly List<Toggle> toggles = [];
    /// <summary>
    /// Stays disabled until setProductos has delivered the prices.
    /// </summary>
    private readonly KitButton btnDonar = new KitButton("BtnDonar", ButtonStyle.Filled) { Interactable = false }.WithCaption("donar");
    private readonly SceneObject CantidadesPago = new SceneObject("CantidadesPago").Inactive();
    private readonly SceneObject PantallaLoading = new("PantallaLoading");
    private readonly SceneObject RecuperarDonaciones = new SceneObject("RecuperarDonaciones").Inactive();
    private readonly SceneObject PantMensjAgradecerDonar = new SceneObject("PantMensjAgradecerDonar").Inactive();
    private readonly SceneObject PantallaNoInternet = new SceneObject("PantallaNoInternet").Inactive();

    /// <summary>The panel's two messages. They belong on the canvas, where they stay put as the panel slides.</summary>
    public SceneObject Messages { get; } = new("MensajesDonacion");

    private ISceneNode[] Scene(Action leave)
    {
        // Fills the list before the grid below is given it, and before the constructor's Select(0)
        // walks it.
        toggles.AddRange(Amounts.Select(AmountToggle));
        btnDonar.Clicked = donar;
        Messages.Holding(
            PantMensjAgradecerDonar.Holding(Dialog.Create(Prose("gracias_donar"), FilledButton("btnOkDonado", btnOkDonado).WithCaption("aceptar"))),
            PantallaNoInternet.Holding(Dialog.Create(Prose("sin_internet"), FilledButton("okNoInternet", okNoInternet).WithCaption("aceptar"))));
        return
        [
            Professor.Encouraging(-322, height: 400),
            txtDonar.Sized(610, 112).At(BesideX, 196),
            Card().Sized(610, 270).At(BesideX, -4).Holding(
                CantidadesPago.Holding(Grid("", columns: 1, new(0, 50), toggles).With(new OneTextSize())),
                PantallaLoading.Holding(Caption("cargando_precios").Colored(Theme.SoftInk).Sized(540, 80)),
                RecuperarDonaciones.Holding(
                    Caption("txt_recup_donaciones").Weighted(FontWeight.Regular).Sized(540, 90).At(0, 46),
                    CardButton("BtnRecuperar", recuperarDonaciones).WithCaption("reiniciar").Sized(280, 56).At(0, -50))),
            txtSinCargo.Sized(610, 36).At(BesideX, -164),
            CardButton("BtnNoDonar", leave).WithCaption("ahora_no").Sized(230, 56).At(BesideX - 160, ButtonRowY),
            btnDonar.Sized(300, 56).At(BesideX + 125, ButtonRowY),
        ];

        void btnOkDonado()
        {
            PantMensjAgradecerDonar.Active = false;
            leave();
        }
    }

    private Toggle AmountToggle(string amount, int index)
    {
        var toggle = CheckBox.Create($"{(isInEndScene ? "Toggle" : "ToggleDonar")}{amount}", priceTexts[index], new(560, 46), round: true);
        toggle.IsOn = false;
        // Switching on toggle 3 calls Select(3). A toggle that goes off passes the current choice
        // instead, and since Select stores that before touching the toggles, the nested call just
        // sets the same state again.
        toggle.Changed = isOn => Select(isOn ? index : valorDonarSelect);
        return toggle;
    }
}
