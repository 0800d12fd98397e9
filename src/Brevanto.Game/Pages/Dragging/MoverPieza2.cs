namespace Brevanto.Game.Pages;

/// <summary>The drag piece that lets its page judge a drop: a right one takes it off the board, a wrong one sends it home.</summary>
public sealed class MoverPieza2(Button handle, IDropJudge page) : DragPiece(handle)
{
    /// <summary>Which entry of the page's table the piece stands for in this attempt.</summary>
    public int Key { get; set; }

    protected override void comprobarRespuesta(DropTarget target)
    {
        var isRight = page.comprobarResp(target, this);
        GoHome();
        if (isRight)
        {
            (enLaPosicionCorrecta, Owner.Visible) = (true, false);
            page.RightDrop(target, this);
        }
        else
        {
            page.WrongDrop();
        }
    }
}
