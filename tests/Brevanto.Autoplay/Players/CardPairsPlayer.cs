namespace Brevanto.Autoplay.Players;

/// <summary>Plays the pairs as a player with a perfect memory: it turns unknown cards and remembers every face it has seen.</summary>
public sealed class CardPairsPlayer() : PagePlayer(page: 51)
{
    private const string Back = "Images/Memoria/dorso";

    private readonly Dictionary<SceneObject, string> seen = [];
    private string level = "";

    protected override void PlayToWin()
    {
        while (!Game.HasResult)
        {
            TakeTurn();
        }
    }

    /// <summary>Two looks, and then the clock.</summary>
    protected override void PlayToLose()
    {
        WaitForBoard();
        var cards = FaceDown();
        Look(cards[0]);
        Look(cards.Last(card => card.Name != cards[0].Name));
    }

    private List<SceneObject> Cards => [.. Game.Stage.FindAllWithTag("Carta").Where(card => card.IsShown)];

    private static bool IsSettled(SceneObject card) => card.Scale == Vector2.One;

    private static string? FaceOf(SceneObject card) =>
        card.GetInChildren<Image>().FirstOrDefault(image => image.Owner.IsShown && image.Sprite.Length > 0 && image.Sprite != Back)?.Sprite;

    private List<SceneObject> FaceDown() => [.. Cards.Where(card => FaceOf(card) is null)];

    private void TakeTurn()
    {
        WaitForBoard();
        if (Game.HasResult)
        {
            return;
        }

        var down = FaceDown();
        if (down.Where(seen.ContainsKey).GroupBy(card => seen[card]).FirstOrDefault(known => known.Count() > 1) is { } pair)
        {
            Look(pair.First());
            Look(pair.Last());
            return;
        }

        var first = down.FirstOrDefault(card => !seen.ContainsKey(card)) ?? down[0];
        var face = Look(first);
        var second = down.FirstOrDefault(card => card != first && seen.GetValueOrDefault(card) == face)
            ?? down.First(card => card != first && !seen.ContainsKey(card));
        if (Look(second) is { } other && other != face)
        {
            Game.WaitUntil(() => FaceOf(first) is null && FaceOf(second) is null && IsSettled(first) && IsSettled(second), "the cards to turn back");
            Game.Step();
        }
    }

    /// <summary>Waits for a level with cards to turn, and forgets the faces of the last one.</summary>
    private void WaitForBoard()
    {
        Game.WaitUntil(() => Game.HasResult || (FaceDown().Count > 0 && Cards.All(IsSettled)), "cards to turn");
        if (Game.TextOf("txtNumNivel") is var shown && shown != level)
        {
            level = shown;
            seen.Clear();
        }
    }

    /// <summary>Turns a card and notes its face. The last pair of all ends the page before it has turned.</summary>
    private string? Look(SceneObject card)
    {
        Game.Click(card);
        Game.WaitUntil(() => Game.HasResult || FaceOf(card) is not null, "the card to show its face", atMostSeconds: 2);
        return Game.HasResult ? null : seen[card] = FaceOf(card)!;
    }
}
