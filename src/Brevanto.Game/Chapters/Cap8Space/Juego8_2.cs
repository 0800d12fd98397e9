namespace Brevanto.Game.Chapters.Cap8Space;

public sealed class Juego8_2 : PageGame
{
    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
