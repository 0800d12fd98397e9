namespace Brevanto.Autoplay.Players;

/// <summary>Watches which pads light up, in order, and plays them back once the pads are free.</summary>
public sealed class SoundSequencePlayer() : PagePlayer(page: 53)
{
    private const int TunesToPass = 15;

    protected override void PlayToWin()
    {
        for (var tune = 0; tune < TunesToPass; tune++)
        {
            Listen().ForEach(pad => Game.Click($"Btn{pad}"));
        }

        PressWrong(Listen());
    }

    protected override void PlayToLose() => PressWrong(Listen());

    private void PressWrong(List<int> tune) => Game.Click($"Btn{(tune[0] + 1) % 9}");

    /// <summary>The pads in the order in which they light, until the player's turn comes.</summary>
    private List<int> Listen()
    {
        List<int> tune = [];
        int? lit = null;
        Game.WaitUntil(
            () =>
            {
                var now = Enumerable.Range(0, 9).Cast<int?>().FirstOrDefault(pad => Game.Shows($"Pad{pad}/Luz"));
                if (now is { } pad && now != lit)
                {
                    tune.Add(pad);
                }

                lit = now;
                return tune.Count > 0 && Game.TryFind("panelBloqueador") is null;
            },
            "the tune to end",
            atMostSeconds: 20);
        return tune;
    }
}
