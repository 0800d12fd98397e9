namespace Brevanto.Autoplay.People;

/// <summary>
/// Page 49 as a newcomer plays it after reading the explanation: it wins time first with one of the weapons that hold the
/// asteroid back, picked on a whim, and sends the bomb ship as soon as the buttons come back.
/// </summary>
public sealed class AsteroidPerson() : PersonPlayer(page: 49)
{
    private static readonly string[] Holding = ["BtnLaser", "BtnMisil", "BtnAviones"];

    protected override void Play(Person person)
    {
        var game = person.Game;
        var first = Holding[person.Random.Next(Holding.Length)];
        foreach (var weapon in new[] { first, "BtnTavren" })
        {
            var button = game.Find(weapon);
            var seenAt = WhenReady(person, () => game.Shows("Asteroide") && game.CanPress(button));
            person.ReactTo(seenAt);
            person.Click(button.WorldPosition, Person.WidthOf(button));
        }

        person.WaitUntil(double.PositiveInfinity);
    }

    /// <summary>Watches until the thing it waits for is on the screen, and tells when it came.</summary>
    private static double WhenReady(Person person, Func<bool> ready)
    {
        while (!ready() && !person.IsDone)
        {
            person.Game.Step();
        }

        return person.Now;
    }
}
