using System.Diagnostics.CodeAnalysis;

namespace Brevanto.Autoplay;

/// <summary>
/// Knows how to play one page: it reads the screen and answers with pointer and keys, and never calls the page.
/// Every subclass in this assembly is found by its page number.
/// </summary>
public abstract class PagePlayer(int page)
{
    private const double LongestTimeLimit = 620;

    private static readonly Dictionary<int, Type> Types = FindAll();

    public static IEnumerable<int> Pages => Types.Keys.Order();

    public int Page => page;

    protected TestGame Game { get; private set; } = null!;

    /// <summary>Plays the running attempt until the page is passed.</summary>
    public static void Win(TestGame game, int page)
    {
        For(game, page).PlayToWin();
        game.WaitUntil(() => game.HasResult, $"page {page} to end", atMostSeconds: 15);
        if (!game.HasPassed)
        {
            throw game.Failure($"Page {page} was played to win, and failed");
        }
    }

    /// <summary>Plays the running attempt until the page is failed.</summary>
    public static void Lose(TestGame game, int page)
    {
        For(game, page).PlayToLose();
        game.WaitUntil(() => game.HasResult, $"page {page} to end", LongestTimeLimit);
        if (game.HasPassed)
        {
            throw game.Failure($"Page {page} was played to lose, and passed");
        }
    }

    protected abstract void PlayToWin();

    /// <summary>Makes the mistakes that fail the page, or some moves that leave it to its clock.</summary>
    protected abstract void PlayToLose();

    // A workbench compiled ahead of time keeps this assembly whole, so no player is trimmed away.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The assembly is kept whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The assembly is kept whole.")]
    private static Dictionary<int, Type> FindAll() => typeof(PagePlayer).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(PagePlayer)) && !type.IsAbstract)
        .ToDictionary(type => Create(type).Page);

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The assembly is kept whole.")]
    private static PagePlayer Create(Type type) => (PagePlayer)Activator.CreateInstance(type)!;

    private static PagePlayer For(TestGame game, int page)
    {
        var player = Create(Types[page]);
        player.Game = game;
        return player;
    }
}
