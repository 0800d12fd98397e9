namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>The edges of the play area, where photons and electrons that flew wide are taken away.</summary>
public sealed class FotonFueraLimites : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag is "Foton" or "Electron")
        {
            other.Owner.Destroy();
        }
    }
}
