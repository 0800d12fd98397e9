namespace Brevanto.Game.Chapters.Cap8Space;

public sealed class Juego8_6 : PageGame
{
    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
