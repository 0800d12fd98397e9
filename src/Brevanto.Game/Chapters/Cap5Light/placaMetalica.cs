namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>The metal plate: a photon that reaches it frees an electron, thrown up and to the right by the shot's strength.</summary>
public sealed class placaMetalica(Juego5_3 juego5_3) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Foton")
        {
            var posX = other.Owner.Position.X;
            other.Owner.Destroy();
            juego5_3.crearYLanzarElectron(posX);
        }
    }
}
