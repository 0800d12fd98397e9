using System.Globalization;
using Brevanto.Autoplay.Players;

namespace Brevanto.Autoplay.People;

/// <summary>
/// Page 39 as a person plays it: it reads each new problem, works it out, and types the answer on the keyboard, as the
/// explanation offers.
/// </summary>
public sealed class MentalArithmeticPerson() : PersonPlayer(page: 39)
{
    protected override void Play(Person person) => ArithmeticPeople.Answer(person, question =>
        $"{Sums.Evaluate(question)}".Select(digit => new Key(digit)));
}

/// <summary>Page 43 as a person plays it: it reads each question and types the value or the numeral on the keyboard.</summary>
public sealed class RomanNumeralsPerson() : PersonPlayer(page: 43)
{
    protected override void Play(Person person) => ArithmeticPeople.Answer(person, question =>
        (int.TryParse(question, CultureInfo.InvariantCulture, out var number)
            ? RomanNumeralsPlayer.Write(number)
            : $"{RomanNumeralsPlayer.Read(question)}").Select(character => new Key(character)));
}

/// <summary>
/// Page 41 as a person plays it: it works each pyramid out, presses every empty brick and types its number on the
/// keyboard, then checks with Enter, as the explanation tells.
/// </summary>
public sealed class NumberPyramidPerson() : PersonPlayer(page: 41)
{
    protected override void Play(Person person)
    {
        var game = person.Game;
        while (!person.IsDone && game.TryFind("marcoPiramid") is { } pyramid)
        {
            var cells = pyramid.Children.ToList();
            person.ReactTo(person.Now);
            var solution = NumberPyramidPlayer.Solve([.. cells.Select(cell => cell.Text)]);

            // From the base up, each row in turn, as the sums are worked out.
            foreach (var (cell, number) in cells.Zip(solution).Where(pair => pair.First.Text.Length == 0).Reverse())
            {
                person.Click(cell.WorldPosition, Person.WidthOf(cell));
                foreach (var digit in $"{number}")
                {
                    person.Tap(new Key(digit));
                }
            }

            person.Tap(Key.Enter);
            for (var until = person.Now + 2; !person.IsDone && person.Now < until && !cells[0].IsDestroyed;)
            {
                game.Step();
            }
        }
    }
}

/// <summary>
/// Page 40 as a person plays it: it looks for an expression and its number, picks both, and goes on until it has the
/// points, then lets the clock run out.
/// </summary>
public sealed class ExpressionPairsPerson() : PersonPlayer(page: 40)
{
    private const int Enough = 4500;

    protected override void Play(Person person)
    {
        var game = person.Game;
        while (!person.IsDone && game.TryFind("marcoJuego") is { } table)
        {
            if (int.Parse(game.TextOf("txtPuntos"), CultureInfo.InvariantCulture) >= Enough)
            {
                person.Idle(PersonPlayer.LongestAttempt);
                return;
            }

            var cards = table.Children.Where(card => card.Get<PointerTarget>() is { CanReact: true } && card.IsShown).ToList();
            var numbers = cards.Where(card => int.TryParse(card.Text, CultureInfo.InvariantCulture, out _)).ToList();

            // The nearest expression to the hand, then its number.
            var expression = cards.Except(numbers).MinBy(card => Vector2.Distance(card.WorldPosition, person.Pointer));
            if (expression is null)
            {
                game.Step();
                continue;
            }

            person.ReactTo(person.Now);
            var value = $"{Sums.Evaluate(expression.Text)}";
            var number = numbers.First(card => card.Text == value);
            person.Click(expression.WorldPosition, Person.WidthOf(expression));
            person.Click(number.WorldPosition, Person.WidthOf(number));
        }
    }
}

/// <summary>
/// Page 42 as a person plays it: for each target it finds digits that add up to it, many for a high target and few for a
/// low one, and presses them, each the nearest to the last.
/// </summary>
public sealed class SumGridPerson() : PersonPlayer(page: 42)
{
    private const int HighTarget = 30;

    protected override void Play(Person person)
    {
        var game = person.Game;
        while (!person.IsDone && game.TryFind("txtNumBuscar") is { } target)
        {
            var grid = game.Find("marcoCuadradMaquina");
            var cells = grid.Children.Where(cell => cell.Get<PointerTarget>() is { CanReact: true } && cell.IsShown).ToList();
            if (cells.Count == 0)
            {
                game.Step();
                continue;
            }

            var number = int.Parse(target.Text, CultureInfo.InvariantCulture);
            var chosen = SumGridPlayer.Sum(cells, number, longest: number >= HighTarget);
            if (chosen.Count == 0)
            {
                person.Idle(PersonPlayer.LongestAttempt);
                return;
            }

            person.ReactTo(person.Now);
            while (chosen.Count > 0 && !person.IsDone)
            {
                var next = chosen.MinBy(cell => Vector2.Distance(cell.WorldPosition, person.Pointer))!;
                chosen.Remove(next);
                person.Click(next.WorldPosition, Person.WidthOf(next));
            }
        }
    }
}

/// <summary>What the answering pages share: a question to read, an answer to type.</summary>
internal static class ArithmeticPeople
{
    /// <summary>Reads each new question in "txtEcuacion" and types its answer, from the moment the question shows.</summary>
    public static void Answer(Person person, Func<string, IEnumerable<Key>> answer)
    {
        var game = person.Game;
        while (!person.IsDone && game.TryFind("txtEcuacion") is { } problem)
        {
            if (problem.Text.Length == 0)
            {
                game.Step();
                continue;
            }

            person.ReactTo(person.Now);
            foreach (var key in answer(problem.Text))
            {
                person.Tap(key);
            }

            // The next question shows at once; the eye takes it in from then.
            game.Step();
        }
    }
}
