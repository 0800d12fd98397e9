namespace Brevanto.Game.Chapters.Cap10Logic;

public sealed class Juego10_3 : PageGame
{
    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
