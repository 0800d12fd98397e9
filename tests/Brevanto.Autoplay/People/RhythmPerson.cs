namespace Brevanto.Autoplay.People;

/// <summary>
/// Page 9 as a person plays it with the number keys: it holds the key of the first bar, watches the bar fill, lets go on the
/// beat at which it will be full (a little after, to be safe), and presses the next bar's key on the next beat.
/// </summary>
public sealed class RhythmPerson() : PersonPlayer(page: 9)
{
    protected override void Play(Person person)
    {
        var game = person.Game;
        var next = person.Now + person.Profile.Reaction;
        while (!person.IsDone && game.TryFind("Slider") is { } bar)
        {
            var key = DigitKey(game, bar);
            person.PressKeyOnBeat(key, next);
            var fullAt = FullAt(person, bar);
            person.ReleaseKeyOnBeat(key, fullAt + (person.Profile.BeatSeconds / 2));

            // The next note begins as this one ends: its key goes down on that beat, late enough not to come before the let-go.
            next = person.Now + person.Profile.BeatSeconds;
        }

        person.WaitUntil(double.PositiveInfinity);
    }

    /// <summary>The number key shown on the key of the bar's colour.</summary>
    private static Key DigitKey(TestGame game, SceneObject bar)
    {
        var key = game.Find("Teclas").Children.First(key => key.Text == bar.Text);
        return Key.Digit(Brevanto.Game.Chapters.Cap2Music.Pitch.All.First(pitch => pitch.Word == key.Name).Digit);
    }

    /// <summary>Watches the fill grow for a moment and tells when it will reach the end of its bar; at once if it is gone.</summary>
    private static double FullAt(Person person, SceneObject bar)
    {
        var game = person.Game;
        var room = bar.Children[0].WorldBounds.Size.X;
        var fill = bar.Children[1];
        (double Seconds, float Width)? first = null;
        while (!person.IsDone && !bar.IsDestroyed)
        {
            var width = fill.IsShown ? fill.WorldBounds.Size.X : 0;
            if (width > 0 && first is null)
            {
                first = (person.Now, width);
            }
            else if (first is { } seen && person.Now - seen.Seconds >= 0.1 && width > seen.Width)
            {
                var rate = (width - seen.Width) / (person.Now - seen.Seconds);
                return person.Now + ((room - width) / rate);
            }

            game.Step();
        }

        return person.Now;
    }
}
