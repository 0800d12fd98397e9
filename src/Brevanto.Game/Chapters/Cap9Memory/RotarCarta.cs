namespace Brevanto.Game.Chapters.Cap9Memory;

/// <summary>
/// Turns a card about its vertical axis: a quarter turn to edge-on, where the face is swapped, and a quarter back.
/// The card is only ever seen from the front, so neither side is shown mirrored.
/// </summary>
public sealed class RotarCarta(SceneObject face, SceneObject shade) : Component
{
    private const float DegreesPerSecond = 350;
    private const float EdgeOn = 270;
    private const float FaceOn = 360;

    // Seen edge-on a card is still as thick as its card stock.
    private const float Thinnest = 0.03f;

    // The near edge grows a little as it comes towards the player, and the far side falls into shadow.
    private const float Nearness = 0.06f;
    private const float Darkest = 0.35f;

    private float yaw;

    /// <summary>The card turns towards <see cref="rotFinal"/> on every fixed step, and stays still once there.</summary>
    public bool rotar { get; private set; }

    /// <summary>What the card shows face up. It is named by its picture.</summary>
    public SceneObject Face => face;

    /// <summary>False: the turn shows the face; true: it hides it.</summary>
    public bool original { get; private set; }

    public bool conImagen { get; private set; }

    public float rotFinal { get; private set; }

    /// <summary>On its way to edge-on or back, so that it is neither face up nor face down yet.</summary>
    public bool IsTurning => rotar && DeltaAngle(yaw, rotFinal) != 0;

    public void rotarCarta(bool orig) => (original, rotar, rotFinal) = (orig, true, EdgeOn);

    public void volverAOriginal() => (face.Visible, conImagen) = (false, false);

    public void cambiarImagen() => face.Visible = conImagen = !original;

    public bool tieneImagen() => conImagen;

    protected override void FixedUpdate()
    {
        if (!rotar)
        {
            return;
        }

        var left = DeltaAngle(yaw, rotFinal);
        var step = DegreesPerSecond * DeltaTime;
        yaw = Normalised(Math.Abs(left) <= step ? rotFinal : yaw + (MathF.Sign(left) * step));
        if (yaw == EdgeOn)
        {
            cambiarImagen();
            rotFinal = FaceOn;
        }

        Show();
    }

    private void Show()
    {
        var radians = float.DegreesToRadians(yaw);
        var turned = MathF.Abs(MathF.Sin(radians));
        Owner.Scale = new Vector2(Math.Max(Thinnest, MathF.Cos(radians)), 1 + (Nearness * turned));
        shade.Alpha = Darkest * turned;
    }

    private static float Normalised(float degrees) => ((degrees % 360) + 360) % 360;

    /// <summary>The shortest signed turn from one angle to the other.</summary>
    private static float DeltaAngle(float from, float to) => Normalised(to - from + 180) - 180;
}
