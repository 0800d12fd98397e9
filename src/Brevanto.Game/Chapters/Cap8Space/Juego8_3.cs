namespace Brevanto.Game.Chapters.Cap8Space;

public sealed class Juego8_3 : PageGame
{
    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
