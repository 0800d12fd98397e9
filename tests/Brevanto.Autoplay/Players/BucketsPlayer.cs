namespace Brevanto.Autoplay.Players;

/// <summary>Fills the small bucket three times into the large one, and hands in the three litres that are left.</summary>
public sealed class BucketsPlayer() : PagePlayer(page: 23)
{
    /// <summary>Drags a bucket onto a place, and waits until whatever that started is over and the bucket is home.</summary>
    public static void Bring(TestGame game, string bucket, string place)
    {
        var piece = game.Find(bucket);
        var home = piece.WorldPosition;
        game.Drag(piece, game.Find(place).WorldPosition);
        game.WaitUntil(() => piece.WorldPosition == home, $"{bucket} to come home", atMostSeconds: 5);
    }

    public static string LitresIn(TestGame game, string bucket) => game.TextOf($"{bucket}/txtLitrActual");

    protected override void PlayToWin()
    {
        for (var pour = 0; pour < 3; pour++)
        {
            Bring(Game, "Cubo4L", "lago");
            Bring(Game, "Cubo4L", "Cubo9L");
        }

        Bring(Game, "Cubo4L", "Cubo3L");
    }

    protected override void PlayToLose()
    {
        Bring(Game, "Cubo4L", "lago");
        Bring(Game, "Cubo4L", "Cubo3L");
    }
}
