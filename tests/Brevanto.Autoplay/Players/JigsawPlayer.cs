namespace Brevanto.Autoplay.Players;

/// <summary>Puts the astronaut together, always taking the piece that lies on top of the heap.</summary>
public sealed class JigsawPlayer() : PagePlayer(page: 50)
{
    /// <summary>The loose piece that lies on top, and so can be picked up anywhere.</summary>
    public static SceneObject TopPiece(TestGame game) => game.Find("Piezas").Children.Last(piece => piece.IsLive && !piece.IsDestroyed);

    /// <summary>The place that a piece belongs on, which bears its name.</summary>
    public static SceneObject PlaceOf(TestGame game, SceneObject piece) =>
        game.Stage.FindAllWithTag("posicion").Single(place => place.Name == piece.Name);

    protected override void PlayToWin()
    {
        while (Game.Find("Piezas").Children.Any(piece => !piece.IsDestroyed))
        {
            var piece = TopPiece(Game);
            Game.Drag(piece, PlaceOf(Game, piece).WorldPosition);
            Game.Step();
        }
    }

    protected override void PlayToLose()
    {
        // Each piece goes onto the place of the next one, where it stays, until the clock runs out.
        for (var moves = 0; moves < 3; moves++)
        {
            var piece = TopPiece(Game);
            var other = Game.Stage.FindAllWithTag("posicion").First(place => place.Name != piece.Name);
            Game.Drag(piece, other.WorldPosition);
        }
    }
}
