namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>
/// Aims and fires the photons. A touch anywhere on the play area takes hold of the waiting photon: moving up swings the
/// arrow down and moving down swings it up, moving left of where the touch began stretches it, and letting go fires along it with that strength.
/// </summary>
public sealed class PanelTouch(Juego5_3 juego5_3, SceneObject contenedorFlecha) : PointerTarget
{
    /// <summary>Strength a unit of arrow length.</summary>
    public const float StrengthPerLength = 800;

    /// <summary>How far the pointer moves sideways for the arrow to grow by its own length.</summary>
    public const float DragPerLength = 150;

    /// <summary>Degrees the arrow turns as the pointer moves a unit up or down.</summary>
    public const float AimDegreesPerUnit = 0.15f;

    /// <summary>The arrow in the scene points right. The aim runs from up (270) through right (360) to down (450).</summary>
    public const float rotacionInit = 360;

    private const float LowestAim = 270;
    private const float HighestAim = 450;
    private const float LongestArrow = 3;
    private const float ReloadSeconds = 0.5f;

    private bool selected;

    /// <summary>The pointer may have jumped to where it went down; only what it does after that aims.</summary>
    private bool justPressed;
    private float? xClickInicial;

    /// <summary>The length that a touch stretches from: a fresh photon's arrow counts as a unit long.</summary>
    private float escalaFlecha = 1;

    /// <summary>The strength of the next shot, in arrow lengths, which is the length the arrow is drawn.</summary>
    /// <remarks>The first shot of a page is as strong as the arrow that the page starts with.</remarks>
    private float anchoFlechaLanzar = 1;

    /// <summary>A photon waits to be fired.</summary>
    public bool fotonCreado { get; private set; }

    /// <summary>The strength of the last shot.</summary>
    public float fuerza { get; private set; } = StrengthPerLength;

    public float angle { get; private set; } = rotacionInit;

    /// <summary>Puts a new photon in the lamp and the arrow back as it was, keeping the aim and strength of the last shot.</summary>
    public void crearOtroFoton()
    {
        juego5_3.crearFoton();
        fotonCreado = true;
        escalaFlecha = 1;
        contenedorFlecha.Scale = new Vector2(anchoFlechaLanzar, 1);
        contenedorFlecha.Rotation = -angle;
        contenedorFlecha.Visible = true;
    }

    protected override void OnPointerDown()
    {
        if (fotonCreado)
        {
            (selected, justPressed, xClickInicial) = (true, true, Stage.Input.Pointer.X);
        }
    }

    protected override void OnPointerUp()
    {
        if (!selected)
        {
            return;
        }

        (selected, xClickInicial) = (false, null);
        fuerza = anchoFlechaLanzar * StrengthPerLength;
        var radians = float.DegreesToRadians(contenedorFlecha.Rotation);
        juego5_3.lanzarFoton(new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * fuerza);
        (fotonCreado, contenedorFlecha.Visible) = (false, false);
        StartRoutine(DoCrearFoton());
    }

    protected override void Update()
    {
        if (!selected || justPressed)
        {
            justPressed = false;
            return;
        }

        // Moving up swings the arrow down and moving down swings it up, as a slingshot's band is pulled.
        angle = Math.Clamp(angle + (Stage.Input.PointerMovement.Y * AimDegreesPerUnit), LowestAim, HighestAim);
        contenedorFlecha.Rotation = -angle;
        if (xClickInicial is { } pressedAt)
        {
            var d = Stage.Input.Pointer.X - pressedAt;
            if ((d < 0 && escalaFlecha < LongestArrow) || (d >= 0 && escalaFlecha > 1))
            {
                anchoFlechaLanzar = escalaFlecha = (Math.Abs(d) / DragPerLength) - 1;
                contenedorFlecha.Scale = new Vector2(anchoFlechaLanzar, 1);
            }
        }
    }

    /// <summary>A touch that the end of an attempt cut short fires nothing later.</summary>
    protected override void OnDisable() => (selected, xClickInicial) = (false, null);

    private IEnumerable<Wait> DoCrearFoton()
    {
        yield return Wait.Seconds(ReloadSeconds);
        crearOtroFoton();
    }
}
