namespace Brevanto.Game.Chapters.Cap3Geography;

public sealed class Juego3_5 : PageGame
{
    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
