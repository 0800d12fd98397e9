/*
 * Writes page starts, progress and chapter exits to the stage's trace as single lines, and keeps
 * no state between calls.
 */
namespace Brevanto.Game.Services;

public sealed class AnaliticaHandler : Component
{
    public void analiticaIniciadoJuego(string juego, string capitulo) => Stage.Trace($"screen_view {capitulo} {juego}");

    public void porcentajeJuego(int pagina) => Stage.Trace($"progreso_juego {pagina}");

    public void salirJuego() => Stage.Trace("level_end");
}
