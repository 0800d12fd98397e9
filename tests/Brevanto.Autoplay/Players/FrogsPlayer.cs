namespace Brevanto.Autoplay.Players;

/// <summary>Moves the frogs in the shortest way, or into the dead end of marching one colour straight ahead.</summary>
public sealed class FrogsPlayer() : PagePlayer(page: 25)
{
    protected override void PlayToWin() => Game.ClickFrogsOn(FrogSolver.Solve());

    protected override void PlayToLose() => Game.ClickFrogsOn(3, 2, 1, 0);
}
