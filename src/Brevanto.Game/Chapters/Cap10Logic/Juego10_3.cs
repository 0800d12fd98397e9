/*
 * Runs the crossing: a tap on a person moves them between bank and boat, and the button asks
 * RiverRules.Check whether the boat may leave. An allowed move starts DoCruzarBarca, which carries
 * the boat over, lands the passengers and tests for the win; a refused one plays the warning
 * panel. Each person's name is in just one of three lists, left bank, right bank or boat, and the
 * two seat fields have to change together with personEnBarca. cruzandoBarca blocks taps and a
 * second departure while the boat is under way.
 */
namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>Page 24: eight people cross a river in a boat for two, and nobody may be left with the wrong company.</summary>
public sealed partial class Juego10_3 : PageGame
{
    private const float Seconds = 240;
    private const float BoatSpeed = 150;
    private const float SecondsToShowTheResult = 2.5f;

    private readonly List<string> personOrillaIzq = [];
    private readonly List<string> personOrillaDrch = [];
    private readonly List<string> personEnBarca = [];
    private Personaje? personIzqBarca;
    private Personaje? personDrchBarca;
    private string orillaBarca = Personaje.Izquierda;
    private bool cruzandoBarca;

    private bool BoatIsLeft => orillaBarca == Personaje.Izquierda;

    protected override void iniciarJuego()
    {
        foreach (var persona in personas.Values)
        {
            persona.restaurarValoresInic();
        }

        personOrillaIzq.Clear();
        personOrillaIzq.AddRange(RiverRules.Personas);
        personOrillaDrch.Clear();
        personEnBarca.Clear();
        (personIzqBarca, personDrchBarca, cruzandoBarca, orillaBarca) = (null, null, false, Personaje.Izquierda);
        barca.Position = posBarcaIzq;
        timer.Set(Seconds);
        txtCompletado.Hide();
        HideForbiddenMove();
        cerrarInstrucciones();
        ShowCrossing(false);
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            cerrarInstrucciones();
            Finish(false);
        }
    }

    // Nobody gets on or off while the boat is on the water.
    private void Tapped(Personaje persona)
    {
        if (!IsPlaying || cruzandoBarca)
        {
            return;
        }

        // Getting off is tested first, so a full boat can still be emptied.
        if (persona.enBarca)
        {
            GetOff(persona);
        }
        else if (personEnBarca.Count < 2 && orillaBarca == persona.orilla)
        {
            GetOn(persona);
        }
    }

    private void GetOn(Personaje persona)
    {
        // The left seat is filled whenever it is free, even if the right one is taken. Tapped lets
        // nobody on when two are aboard, as a third would overwrite the right seat.
        var left = personIzqBarca is null;
        persona.Stand(asientos, left ? pos1Barca : pos2Barca);
        persona.Owner.Scale = new Vector2(InBoatScale);
        (personIzqBarca, personDrchBarca) = left ? (persona, personDrchBarca) : (personIzqBarca, persona);
        persona.enBarca = true;
        personEnBarca.Add(persona.Owner.Name);
        (persona.orilla == Personaje.Izquierda ? personOrillaIzq : personOrillaDrch).Remove(persona.Owner.Name);
    }

    private void GetOff(Personaje persona)
    {
        // GetOn leaves orilla as it was, so it still names the bank to go back to.
        var isLeft = persona.orilla == Personaje.Izquierda;
        persona.Stand(isLeft ? marcoPersonas : marcoPersonasOrillDrch, isLeft ? persona.initialPosition : persona.posOrillaDerecha);
        LeaveSeat(persona);
        (isLeft ? personOrillaIzq : personOrillaDrch).Add(persona.Owner.Name);
    }

    /// <summary>
    /// Only for someone aboard: whoever is not in the left seat is taken to be in the right one.
    /// </summary>
    private void LeaveSeat(Personaje persona)
    {
        if (personIzqBarca == persona)
        {
            personIzqBarca = null;
        }
        else
        {
            personDrchBarca = null;
        }

        persona.enBarca = false;
        personEnBarca.Remove(persona.Owner.Name);
    }

    private void cruzarBarca()
    {
        if (juegoPausado || cruzandoBarca)
        {
            return;
        }

        var (departure, destination) = BoatIsLeft ? (personOrillaIzq, personOrillaDrch) : (personOrillaDrch, personOrillaIzq);
        // GetOn has already taken the passengers off the departure list, so both lists hold just
        // the people ashore. An empty seat is passed as an empty name, and a refusal that names no
        // pair starts nothing.
        var verdict = RiverRules.Check(personIzqBarca?.Owner.Name ?? "", personDrchBarca?.Owner.Name ?? "", departure, destination);
        if (verdict.Allowed)
        {
            StartRoutine(DoCruzarBarca(derecha: BoatIsLeft));
        }
        else if (verdict is { Harmer: { } harmer, Harmed: { } harmed })
        {
            StartRoutine(DoAnimMovProhibido(harmer, harmed));
        }
    }

    private IEnumerable<Wait> DoCruzarBarca(bool derecha)
    {
        cruzandoBarca = true;
        ShowCrossing(true);
        var (from, to) = (barca.Position, derecha ? posBarcaDerech : posBarcaIzq);
        orillaBarca = derecha ? Personaje.Derecha : Personaje.Izquierda;
        // The two moorings are 184 apart, so at 150 a second the crossing takes about 1.2 seconds.
        var step = BoatSpeed * GameClock.FixedStepTime / Vector2.Distance(from, to);
        for (var t = step; t <= 1; t += step)
        {
            barca.Position = Vector2.Lerp(from, to, t);
            yield return Wait.FixedStep;
        }

        // The loop may stop a little short of the end; this puts the boat exactly at its mooring.
        barca.Position = to;
        cruzandoBarca = false;
        ShowCrossing(false);
        // Landing comes before the count, because a passenger still aboard is in neither bank's
        // list.
        bajarPersonajesBarca(derecha);
        if (personOrillaDrch.Count == RiverRules.Personas.Count)
        {
            txtCompletado.Show();
            FinishAfter(SecondsToShowTheResult, true);
        }
    }

    private void bajarPersonajesBarca(bool orillaDerecha)
    {
        // The new array keeps hold of both passengers while LeaveSeat empties the fields, and
        // OfType drops an empty seat.
        foreach (var persona in new[] { personIzqBarca, personDrchBarca }.OfType<Personaje>())
        {
            if (orillaDerecha)
            {
                // The place is kept in posOrillaDerecha as well, so that GetOff can put the person
                // back here.
                var place = rightBankPlaces[persona.Owner.Name].Position;
                persona.Stand(marcoPersonasOrillDrch, place);
                (persona.orilla, persona.posOrillaDerecha) = (Personaje.Derecha, place);
            }
            else
            {
                persona.restaurarValoresInic();
            }

            LeaveSeat(persona);
            (orillaDerecha ? personOrillaDrch : personOrillaIzq).Add(persona.Owner.Name);
        }
    }
}
