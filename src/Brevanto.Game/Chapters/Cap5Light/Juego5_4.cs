namespace Brevanto.Game.Chapters.Cap5Light;

public sealed class Juego5_4 : PageGame
{
    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
