/*
 * Plays the pages on directions and places. Named pieces are dragged to the target that shares
 * their name, and the compass quiz turns the needle's angle on screen into an index into
 * Compass.Points. The sentence page takes its play from SentenceQuizPlayer.
 */
using Brevanto.Game.Chapters.Cap1Orientation;

namespace Brevanto.Autoplay.Players;

/// <summary>Pages on which each piece belongs on the target of its own name.</summary>
public abstract class NamedPiecesPlayer(int page) : PagePlayer(page)
{
    private List<SceneObject> Pieces => [.. Game.Stage.FindAllWithTag("pieza")];

    protected override void PlayToWin() => Pieces.ForEach(piece => Game.Drag(piece, PlaceOf(piece)));

    protected override void PlayToLose()
    {
        var pieces = Pieces;
        Game.Drag(pieces[0], PlaceOf(pieces[0]));
        while (!Game.HasResult)
        {
            // Needs at least three pieces, as the second is dropped on the third's target until
            // the page ends.
            Game.Drag(pieces[1], PlaceOf(pieces[2]));
        }
    }

    private Vector2 PlaceOf(SceneObject piece) => Game.Stage.FindAllWithTag("posicion").Single(target => target.Name == piece.Name).WorldPosition;
}

public sealed class CompassRosePlayer() : NamedPiecesPlayer(page: 1);

public sealed class CompassQuizPlayer() : PagePlayer(page: 2)
{
    protected override void PlayToWin()
    {
        while (!Game.HasResult)
        {
            Game.Click(Compass.Points[ReadNeedle()]);
        }
    }

    protected override void PlayToLose()
    {
        // Half a turn is 8 of the 16 points, so 12 becomes 4.
        var opposite = Compass.Points[(ReadNeedle() + 8) % 16];
        Game.Click(opposite);
        Game.Click(opposite);
    }

    /// <summary>Waits for the needle to settle, and reads where its tip points on screen.</summary>
    private int ReadNeedle()
    {
        Game.Wait(4);
        var tip = Vector2.TransformNormal(Vector2.UnitY, Game.Find("Brujula").LocalToWorld);
        // Atan2 takes x first, so the angle is zero straight up and grows clockwise. Left of up it
        // is negative, and adding 16 wraps it: -4 becomes 12.
        return ((int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(tip.X, tip.Y)) / Compass.DegreesPerPoint) + 16) % 16;
    }
}

public sealed class CardinalSentencesPlayer() : SentenceQuizPlayer(page: 3, "Pages/Juego1_3");

public sealed class ContinentsPlayer() : NamedPiecesPlayer(page: 4);

public sealed class WindsPlayer() : NamedPiecesPlayer(page: 5);
