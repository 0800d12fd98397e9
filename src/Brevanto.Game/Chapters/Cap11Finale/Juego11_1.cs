namespace Brevanto.Game.Chapters.Cap11Finale;

public sealed class Juego11_1 : PageGame
{
    public bool mostrandoInstrucciones { get; private set; }

    protected override IEnumerable<ISceneNode> Scene() => [];

    protected override void iniciarJuego()
    {
    }
}
