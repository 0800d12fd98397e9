namespace Brevanto.Game.Chapters.Cap9Memory;

public sealed class Juego9_1 : PageGame
{
    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
