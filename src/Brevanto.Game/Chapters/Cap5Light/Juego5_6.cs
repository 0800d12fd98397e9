namespace Brevanto.Game.Chapters.Cap5Light;

public sealed class Juego5_6 : PageGame
{
    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
