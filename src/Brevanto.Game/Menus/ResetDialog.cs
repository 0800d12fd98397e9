/*
 * Guards the reset of progress with a question and follows it with a confirmation. Callers open it
 * with resetear; nothing is reset until the player presses yes, which starts DoBorrar. Both
 * dialogs are built inactive and shown one at a time.
 */
namespace Brevanto.Game.Menus;

/// <summary>Asks before the progress is reset, and confirms it afterwards. Lives and settings are left as they are.</summary>
public sealed class ResetDialog : Component
{
    private const float SecondsBetween = 0.5f;

    private readonly SceneObject question;
    private readonly SceneObject confirmation;

    public ResetDialog()
    {
        question = Dialog.Create(
            Prose("txt_borrar_datos").Named("txtBorrarDatos"),
            CardButton("btnNo", noBorrar).WithCaption("no"),
            FilledButton("btnSi", siBorrar).WithCaption("si"));
        confirmation = Dialog.Create(Prose("datos_borrados"), FilledButton("btnOk", btnOkClicked).WithCaption("aceptar"));
        Owner.Named("PantallaMensaje").Holding(question.Inactive(), confirmation.Inactive());
    }

    public void resetear() => question.Active = true;

    private void siBorrar() => StartRoutine(DoBorrar());

    private void noBorrar() => question.Active = false;

    private void btnOkClicked() => confirmation.Active = false;

    /// <summary>
    /// Runs as a routine because of the pause. The question closes and page 0 is saved straight
    /// away; the confirmation follows half a second later, so the reset is already done when it
    /// appears.
    /// </summary>
    private IEnumerable<Wait> DoBorrar()
    {
        question.Active = false;
        Stage.Progress.guardarPag(0);
        yield return Wait.Seconds(SecondsBetween);
        confirmation.Active = true;
    }
}
