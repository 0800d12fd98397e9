namespace Brevanto.Game.Pages;

/// <summary>A page that judges the drops of its <see cref="MoverPieza2"/> pieces.</summary>
public interface IDropJudge
{
    /// <summary>Whether the piece belongs on the target.</summary>
    bool comprobarResp(DropTarget target, MoverPieza2 piece);

    /// <summary>The piece belonged there and has vanished into the target.</summary>
    void RightDrop(DropTarget target, MoverPieza2 piece);

    /// <summary>The piece did not belong there and has gone home.</summary>
    void WrongDrop();
}
