namespace Brevanto.Game.Chapters.Cap6Relativity;

public sealed class Juego6_1 : PageGame
{
    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
