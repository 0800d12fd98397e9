namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>The edges of page 49's sky: an asteroid or a piece of one that flies through them has missed the Earth.</summary>
public sealed class AsteroideFueraLimites(Juego8_5 juego8_5) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Asteroide.Tag)
        {
            other.Owner.Destroy();
            juego8_5.tierraDestruida(false);
        }
    }
}
