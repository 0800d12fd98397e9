namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>How the pieces of page 49 move: in the play frame's own units, one fixed step at a time.</summary>
internal static class Flight
{
    /// <summary>A straight line towards a point, at most that far in a step; closer than that, it lands on the point.</summary>
    public static Vector2 Towards(Vector2 from, Vector2 to, float speed)
    {
        var step = speed * GameClock.FixedStepTime;
        var left = to - from;
        return left.Length() <= step ? to : from + (Vector2.Normalize(left) * step);
    }

    public static void MoveTowards(SceneObject piece, Vector2 to, float speed) => piece.Position = Towards(piece.Position, to, speed);

    /// <summary>Drives a body towards a point by its velocity, so that what it runs into feels the blow.</summary>
    public static void DriveTowards(RigidBody body, Vector2 to, float speed)
    {
        var piece = body.Owner;
        body.Velocity = (Towards(piece.Position, to, speed) - piece.Position) / GameClock.FixedStepTime * FrameScale(piece);
    }

    /// <summary>Turns the shorter way towards an angle, at most that many degrees in a step.</summary>
    public static void TurnTowards(SceneObject piece, float degrees, float rate)
    {
        var left = MathF.IEEERemainder(degrees - piece.Rotation, 360);
        var step = rate * GameClock.FixedStepTime;
        piece.Rotation = MathF.Abs(left) <= step ? degrees : piece.Rotation + MathF.CopySign(step, left);
    }

    /// <summary>Turns a craft's nose to the right and flies it one step back home. True once it is within the margin of home.</summary>
    public static bool FlyHome(SceneObject piece, Vector2 home, float speed, float turnRate, float margin)
    {
        TurnTowards(piece, Avion.NoseRight, turnRate);
        MoveTowards(piece, home, speed);
        return piece.Position.X > home.X - margin;
    }

    /// <summary>A push for one fixed step, given in the frame's units so that it looks the same on every screen.</summary>
    public static void Push(RigidBody body, Vector2 force) => body.AddForce(force * FrameScale(body.Owner));

    /// <summary>The first asteroid in play, as a craft or a shot takes its aim.</summary>
    public static SceneObject? FirstAsteroid(Stage stage) => stage.FindAllWithTag(Asteroide.Tag).FirstOrDefault();

    public static bool IsAlive(SceneObject? piece) => piece is { IsLive: true, IsDestroyed: false };

    /// <summary>How many world units one of the frame's units is, on this screen.</summary>
    private static float FrameScale(SceneObject piece)
    {
        var matrix = piece.Parent!.LocalToWorld;
        return new Vector2(matrix.M11, matrix.M12).Length();
    }
}
