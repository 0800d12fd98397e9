/*
 * Moves one coloured frog between platforms. A tap only calls the delegate given at construction;
 * the hop itself starts when HopTo is called, which records the new platform and leaves a routine
 * to carry the frog there frame by frame. restaurarValoresInic undoes both, using the platform and
 * place kept from construction.
 */
namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>A frog, which hops when it is tapped and may move.</summary>
public sealed class Rana : Component
{
    private const float HopSeconds = 0.3f;
    private const float HopHeight = 50;

    public Rana(string color, int platform, Vector2 place, Action<Rana> tapped)
    {
        (this.color, plataformaInicial, plataformaActual, initialPosition) = (color, platform, platform, place);
        var sprite = color == FrogRow.Azul ? "Images/Ranas/azul" : "Images/Ranas/roja";
        var (button, picture) = (new Button { Clicked = () => tapped(this) }, Picture(sprite).Filling().Owner);
        Owner.Named($"Rana{platform}").Tagged("rana").Sized(96, 80).At(place).With(button, new HoverLift(button, picture)).Holding(picture);
    }

    public string color { get; }

    public int plataformaActual { get; private set; }

    public int plataformaInicial { get; }

    public Vector2 initialPosition { get; }

    public void restaurarValoresInic()
    {
        // A hop still running would overwrite the restored position on its next frame.
        StopRoutines();
        (plataformaActual, Owner.Position) = (plataformaInicial, initialPosition);
    }

    public void HopTo(int platform, Vector2 place)
    {
        plataformaActual = platform;
        StopRoutines();
        StartRoutine(Hop(Owner.Position, place));
    }

    private IEnumerable<Wait> Hop(Vector2 from, Vector2 to)
    {
        for (var elapsed = 0f; elapsed < HopSeconds;)
        {
            // The cap makes the last share exactly 1, so the frog ends at its target; halfway, at
            // 0.15 s, it is 50 above the straight line.
            elapsed = Math.Min(HopSeconds, elapsed + DeltaTime);
            var share = elapsed / HopSeconds;
            Owner.Position = Vector2.Lerp(from, to, share) + new Vector2(0, HopHeight * MathF.Sin(MathF.PI * share));
            yield return Wait.Frame;
        }
    }
}
