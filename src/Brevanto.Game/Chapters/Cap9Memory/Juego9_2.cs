namespace Brevanto.Game.Chapters.Cap9Memory;

public sealed class Juego9_2 : PageGame
{
    public bool juegoEmpezado { get; private set; }

    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
