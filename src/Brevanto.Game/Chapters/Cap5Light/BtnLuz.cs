namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>A cell of the light-path board: a piece that turns a quarter anticlockwise at each tap, and a bulb over it.</summary>
public sealed class BtnLuz : ISceneNode
{
    public const float Side = 82;

    private const float TiltDegrees = 15;
    // A blink: the nod is over in two frames.
    private const float TiltSeconds = 0.05f;

    private readonly KitButton button;
    private readonly Image piece = Picture().Named("Pieza");
    private readonly Image bombilla;
    private bool isLit;

    public BtnLuz(int cell, Action<BtnLuz> turned)
    {
        Cell = cell;
        var (row, column) = Math.DivRem(cell, LightWalk.Columns);
        bombilla = Picture("Images/FigurasLuces/bombilla").Named($"Bomb{row}{column}");
        button = new KitButton($"Btn{row}{column}", ButtonStyle.Filled)
        {
            Fill = Theme.Night.Lighter(0.07f),
            Radius = 6,
            ShowsDisabled = false,
            Clicked = () =>
            {
                girarPieza();
                turned(this);
            },
        };
        button.Showing(piece.Filling(), bombilla.Filling(14, 14)).Sized(Side - 4);
        Owner = button.Owner;
    }

    public SceneObject Owner { get; }

    public int Cell { get; }

    public int tipoPieza { get; private set; }

    /// <summary>Quarter turns anticlockwise, 0 to 3.</summary>
    public int posGiro { get; private set; }

    /// <summary>This cell is the light source of the board, which is always lit.</summary>
    public bool esLuz { get; set; }

    public bool Enabled { set => button.Enabled = value; }

    public void setTipoPieza(int numPieza)
    {
        tipoPieza = numPieza;
        bombilla.Owner.Visible = numPieza == LightWalk.Bulb;
        setIluminado(false);
    }

    public void setPosGiroInicial(int quarterTurns)
    {
        posGiro = quarterTurns;
        piece.Owner.Rotation = posGiro * 90;
    }

    public void setIluminado(bool iluminado)
    {
        isLit = iluminado || esLuz;
        piece.Sprite = $"Images/FigurasLuces/figura{tipoPieza}{(isLit ? "_am" : "")}";
        bombilla.Sprite = isLit ? "Images/FigurasLuces/bombilla_encendida" : "Images/FigurasLuces/bombilla";

        // The other light is ready before a turn of a piece switches it.
        piece.Upcoming = [$"Images/FigurasLuces/figura{tipoPieza}{(isLit ? "" : "_am")}"];
        bombilla.Upcoming = [isLit ? "Images/FigurasLuces/bombilla" : "Images/FigurasLuces/bombilla_encendida"];
    }

    private void girarPieza()
    {
        if (tipoPieza == LightWalk.Cross)
        {
            // A cross looks the same every way round, so it only gives a nod.
            button.StartRoutine(DoEfectoGiro());
            return;
        }

        setPosGiroInicial((posGiro + 1) % 4);
    }

    private IEnumerable<Wait> DoEfectoGiro()
    {
        piece.Owner.Rotation = TiltDegrees;
        yield return Wait.Seconds(TiltSeconds);
        piece.Owner.Rotation = 0;
    }
}
