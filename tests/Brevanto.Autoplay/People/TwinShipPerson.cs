namespace Brevanto.Autoplay.People;

/// <summary>
/// Page 34 as a person plays it after reading the explanation: two fingers on the two arrow keys, tapping them in turn as
/// fast as they can for the whole minute, and then the continue button.
/// </summary>
public sealed class TwinShipPerson() : PersonPlayer(page: 34)
{
    protected override void Play(Person person)
    {
        var game = person.Game;
        for (var right = true; !game.Shows("marcoResultViaje") && !person.IsDone; right = !right)
        {
            person.Tap(right ? Key.Right : Key.Left);
        }

        var shownAt = person.Now;
        var button = game.Find("BtnContinuar");
        while (!game.CanPress(button) && !person.IsDone)
        {
            game.Step();
        }

        person.ReactTo(shownAt);
        person.Click(button.WorldPosition, Person.WidthOf(button));
    }
}
