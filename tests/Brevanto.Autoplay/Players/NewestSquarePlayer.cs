namespace Brevanto.Autoplay.Players;

/// <summary>Remembers which squares were lit at its last turn, so that the one more is the newest.</summary>
public sealed class NewestSquarePlayer() : PagePlayer(page: 55)
{
    private const int PointsToPass = 15;

    private HashSet<SceneObject> before = [];

    /// <summary>Finds the newest square so many times in a row.</summary>
    public void FindNewest(TestGame game, int times)
    {
        for (var turn = 0; turn < times; turn++)
        {
            game.Click(Newest(game));
        }
    }

    /// <summary>Plays rightly, and then taps an older square, a mistake that no longer fails the page.</summary>
    protected override void PlayToWin()
    {
        FindNewest(Game, PointsToPass);
        TapOlder();
    }

    protected override void PlayToLose() => TapOlder();

    private static List<SceneObject> Lit(TestGame game) =>
        [.. game.Find("marcoCuadrados").Children.Where(square => game.Shows($"marcoCuadrados/{square.Name}/Brillo"))];

    private void TapOlder()
    {
        var newest = Newest(Game);
        Game.Click(before.First(square => square != newest));
    }

    /// <summary>Waits for the player's turn and names the square that has come since the last.</summary>
    private SceneObject Newest(TestGame game)
    {
        List<SceneObject> lit = [];
        game.WaitUntil(
            () =>
            {
                lit = Lit(game);
                if (before.Count == 0 && lit.Count == 1)
                {
                    before = [.. lit];
                }

                return game.TryFind("panelBloqueador") is null && lit.Count == before.Count + 1;
            },
            "a turn");
        var newest = lit.Single(square => !before.Contains(square));
        before = [.. lit];
        return newest;
    }
}
