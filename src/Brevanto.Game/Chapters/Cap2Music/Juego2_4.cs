namespace Brevanto.Game.Chapters.Cap2Music;

public sealed class Juego2_4 : PageGame
{
    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
