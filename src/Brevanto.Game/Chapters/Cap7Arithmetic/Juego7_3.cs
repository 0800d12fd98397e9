namespace Brevanto.Game.Chapters.Cap7Arithmetic;

public sealed class Juego7_3 : PageGame
{
    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
