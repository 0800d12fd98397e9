namespace Brevanto.Autoplay.People;

/// <summary>
/// Plays one page as a person does: it reads what is drawn and where, acts through a <see cref="Person"/>, and follows the
/// page's explanation. Every subclass in this assembly is found by its page number, for the odds and the tests.
/// </summary>
public abstract class PersonPlayer(int page)
{
    /// <summary>Longer than any page's clock.</summary>
    public const double LongestAttempt = 620;

    private static readonly Dictionary<int, Type> Types = typeof(PersonPlayer).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(PersonPlayer)) && !type.IsAbstract)
        .ToDictionary(type => Create(type).Page);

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

    private static PersonPlayer Create(Type type) => (PersonPlayer)Activator.CreateInstance(type)!;
}
