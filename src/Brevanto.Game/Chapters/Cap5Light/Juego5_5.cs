namespace Brevanto.Game.Chapters.Cap5Light;

public sealed class Juego5_5 : PageGame
{
    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
