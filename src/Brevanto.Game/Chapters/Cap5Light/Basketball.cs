namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>The bottom of the collector: each electron that falls into it scores once, and is taken in.</summary>
public sealed class Basketball(Juego5_3 juego5_3) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case "Electron":
                // Taken in, so that it can neither count again nor fill the collector up for the next ones.
                other.Owner.Tag = "";
                other.Owner.Destroy();
                juego5_3.actualizarMarcador();
                break;
            case "Foton":
                other.Owner.Destroy();
                break;
        }
    }
}
