namespace Brevanto.Game.Chapters.Cap4Inventions;

public sealed class Juego4_2 : PageGame
{
    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
