using System.Diagnostics.CodeAnalysis;

namespace Brevanto.Autoplay.People;

/// <summary>
/// Plays one page as a person does: it reads what is drawn and where, acts through a <see cref="Person"/>, and follows the
/// page's explanation. Every subclass in this assembly is found by its page number, for the odds and the tests.
/// </summary>
public abstract class PersonPlayer(int page)
{
    /// <summary>Longer than any page's clock.</summary>
    public const double LongestAttempt = 620;

    private static readonly Dictionary<int, Type> Types = FindAll();

    public static IEnumerable<int> Pages => Types.Keys.Order();

    public int Page => page;

    /// <summary>Plays the running attempt with that person's hand until it has a result, and tells whether it passed.</summary>
    public static bool Attempt(TestGame game, int page, Profile profile, int seed)
    {
        var person = new Person(game, profile, seed);
        Create(Types[page]).Play(person);
        game.WaitUntil(() => game.HasResult, $"page {page} to end", LongestAttempt);
        return game.HasPassed;
    }

    /// <summary>A fresh game at that page, in a window of that size, played once by that kind of player.</summary>
    public static bool Attempt(int page, Profile profile, int seed, Vector2 window)
    {
        var game = TestGame.AtPage(page, new TestSetup { Seed = seed, Window = window });
        return Attempt(game, page, profile, seed);
    }

    /// <summary>Plays until the attempt has a result.</summary>
    protected abstract void Play(Person person);

    // A workbench compiled ahead of time keeps this assembly whole, so no player is trimmed away.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The assembly is kept whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The assembly is kept whole.")]
    private static Dictionary<int, Type> FindAll() => typeof(PersonPlayer).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(PersonPlayer)) && !type.IsAbstract)
        .ToDictionary(type => Create(type).Page);

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The assembly is kept whole.")]
    private static PersonPlayer Create(Type type) => (PersonPlayer)Activator.CreateInstance(type)!;
}
