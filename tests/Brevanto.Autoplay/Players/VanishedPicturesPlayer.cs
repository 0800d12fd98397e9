namespace Brevanto.Autoplay.Players;

/// <summary>Looks at the five pictures before pressing GO, and then picks the answers that were among them.</summary>
public sealed class VanishedPicturesPlayer() : PagePlayer(page: 54)
{
    private const int OnShow = 5;

    protected override void PlayToWin()
    {
        while (NextRound() is { } shown)
        {
            foreach (var answer in Enumerable.Range(0, OnShow).Where(answer => shown.Contains(Game.SpriteOf($"ImgResp{answer}"))).ToList())
            {
                Pick(answer);
            }
        }
    }

    /// <summary>Picks a picture that was not there, every round, until the minute is up.</summary>
    protected override void PlayToLose()
    {
        while (NextRound() is { } shown)
        {
            Pick(Enumerable.Range(0, OnShow).First(answer => !shown.Contains(Game.SpriteOf($"ImgResp{answer}"))));
        }
    }

    /// <summary>Picks an answer, unless the time runs out first.</summary>
    private void Pick(int answer)
    {
        if (Game.HasResult)
        {
            return;
        }

        var button = Game.Find($"BtnResp{answer}");
        Game.WaitUntil(() => Game.HasResult || Game.CanPress(button), "the answer to take the pointer");
        if (!Game.HasResult)
        {
            Game.Click(button);
        }
    }

    /// <summary>Waits for GO, remembers what is on show and presses it; nothing once the time is up.</summary>
    private HashSet<string>? NextRound()
    {
        Game.WaitUntil(() => Game.HasResult || (Game.TryFind("BtnGo") is { } go && Game.CanPress(go)), "GO");
        if (Game.HasResult)
        {
            return null;
        }

        HashSet<string> shown = [.. Enumerable.Range(0, OnShow).Select(card => Game.SpriteOf($"ImgCarta{card}"))];
        Game.Click("BtnGo");
        return Game.HasResult ? null : shown;
    }
}
