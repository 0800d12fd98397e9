namespace Brevanto.Game.Kit;

/// <summary>The sorting orders, from the desk upwards. A page may use those between the board and the held piece.</summary>
public static class Layers
{
    /// <summary>Kept as one bitmap by the renderer: only for what hardly ever changes.</summary>
    public const int Backdrop = -1;
    public const int HeldPiece = 50;
    public const int PagePanel = 60;
    public const int Rail = 70;
    public const int Result = 100;
    public const int Information = 110;
    public const int Dialog = 120;
    public const int Advertising = 130;
    public const int Notice = 140;
}
