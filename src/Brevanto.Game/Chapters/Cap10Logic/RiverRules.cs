namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>
/// Who may cross the river together. Only the parents and the policeman row; the prisoner must not be with the family
/// unless the policeman is there; the mother must not be with a boy without the father, nor the father with a girl
/// without the mother.
/// </summary>
public static class RiverRules
{
    public const string Madre = "madre";
    public const string Padre = "padre";
    public const string Policia = "policia";
    public const string Prisionero = "prisionero";

    /// <summary>The sprite of any boy, and of any girl, in the picture of a forbidden move.</summary>
    public const string Ninio = "ninio";
    public const string Ninia = "ninia";

    /// <summary>Everybody, in the order in which they stand on the left bank at the start.</summary>
    public static IReadOnlyList<string> Personas { get; } = [Madre, Padre, "ninio1", "ninio2", "ninia1", "ninia2", Policia, Prisionero];

    public static bool IsDriver(string persona) => persona is Madre or Padre or Policia;

    public static bool IsBoy(string persona) => persona is "ninio1" or "ninio2";

    public static bool IsGirl(string persona) => persona is "ninia1" or "ninia2";

    /// <param name="left">Who sits on the left seat, or the empty text.</param>
    /// <param name="right">Who sits on the right seat, or the empty text.</param>
    /// <param name="departure">Who stays behind on the bank where the boat is.</param>
    /// <param name="destination">Who already stands on the other bank.</param>
    public static CrossingVerdict Check(string left, string right, IReadOnlyCollection<string> departure, IReadOnlyCollection<string> destination)
    {
        bool Aboard(string persona) => left == persona || right == persona;
        bool Passenger(string seat) => seat.Length > 0 && !IsDriver(seat);

        if (left.Length == 0 && right.Length == 0)
        {
            return CrossingVerdict.Refused;
        }

        if ((Passenger(left) && (right.Length == 0 || Passenger(right))) || (Passenger(right) && (left.Length == 0 || Passenger(left))))
        {
            return CrossingVerdict.Refused;
        }

        if ((left == Prisionero && right != Policia) || (right == Prisionero && left != Policia))
        {
            return Aboard(Padre) ? CrossingVerdict.Forbidden(Prisionero, Padre)
                : Aboard(Madre) ? CrossingVerdict.Forbidden(Prisionero, Madre)
                : CrossingVerdict.Refused;
        }

        if (departure.Contains(Prisionero) && !departure.Contains(Policia) && departure.Any(persona => persona != Prisionero && persona != Policia))
        {
            var victim = departure.Any(IsBoy) ? Ninio : departure.Any(IsGirl) ? Ninia : departure.Contains(Madre) ? Madre : Padre;
            return CrossingVerdict.Forbidden(Prisionero, victim);
        }

        if (destination.Contains(Prisionero) && !destination.Contains(Policia) && !Aboard(Policia))
        {
            return Aboard(Madre) ? CrossingVerdict.Forbidden(Prisionero, Madre)
                : Aboard(Padre) ? CrossingVerdict.Forbidden(Prisionero, Padre)
                : CrossingVerdict.Refused;
        }

        return ParentsCheck(departure, Aboard, destination);
    }

    private static CrossingVerdict ParentsCheck(IReadOnlyCollection<string> departure, Func<string, bool> aboard, IReadOnlyCollection<string> destination)
    {
        if (departure.Contains(Madre) && departure.Any(IsBoy) && !departure.Contains(Padre))
        {
            return CrossingVerdict.Forbidden(Madre, Ninio);
        }

        if (departure.Contains(Padre) && departure.Any(IsGirl) && !departure.Contains(Madre))
        {
            return CrossingVerdict.Forbidden(Padre, Ninia);
        }

        if (aboard(Madre) && !aboard(Padre) && destination.Any(IsBoy) && !destination.Contains(Padre))
        {
            return CrossingVerdict.Forbidden(Madre, Ninio);
        }

        if (aboard(Padre) && !aboard(Madre) && destination.Any(IsGirl) && !destination.Contains(Madre))
        {
            return CrossingVerdict.Forbidden(Padre, Ninia);
        }

        return CrossingVerdict.Go;
    }
}
