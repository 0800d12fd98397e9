namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>Page 34: a minute of tapping drives a ship close to the speed of light, and the twin at home grows old.</summary>
public sealed partial class Juego6_1 : PageGame
{
    private const float TripSeconds = 60;
    private const int YearsAboard = 10;
    private const float MinutesPerHour = 60;
    private const float SecondsPerMinute = 60;
    private const float HoursPerDay = 24;
    private const float DaysPerYear = 365;
    private const float YearsToPass = 40;

    // In km/s.
    private const float velLuz = 299792.47f;
    private const float limVel99Porc = 299192.88f;
    private const float sumaPulsacion = 15000.38f;

    // The friction is the speed lost in each frame. It creeps up while the ship moves, and every tap eases it.
    private const float FirstFriction = 400.15f;
    private const float FrictionCreep = 25;
    private const float FrictionCreepsUpTo = 800;
    private const float FrictionEase = 150;
    private const float FrictionEasesDownTo = 200;

    private const float RestingShakeSeconds = 0.05f;
    private const float FirstShake = 5;

    // The faster the ship, the shorter it looks and the harder it shakes.
    private static readonly (float Above, float Width, float ShakeSeconds)[] Contraction =
    [
        (250000, 40, 0), (200000, 55, 0.01f), (150000, 85, 0.02f), (100000, 115, 0.03f), (50000, 135, 0.04f), (10000, 145, 0.05f),
    ];

    private float velocidad;
    private float porcentaje;
    private float velFreno = FirstFriction;
    private float resistenciaVelNave;
    private float contKm;
    private float anniosTierra;
    private bool iniciarTiempo;
    private bool tocaIzq;
    private bool naveEnMovimiento;
    private bool viajeTerminado;
    private int framesSinceTick;

    public void btnDrchClicked() => Tap(right: true);

    public void btnIzqClicked() => Tap(right: false);

    protected override void iniciarJuego()
    {
        (iniciarTiempo, viajeTerminado, velocidad, porcentaje, contKm) = (false, false, 0, 0, 0);
        (resistenciaVelNave, naveEnMovimiento) = (RestingShakeSeconds, false);
        (nave.Owner.Position, nave.Owner.Size) = (ShipHome, ShipAtRest);
        timer.Set(TripSeconds);
        ShowSpeed();
        ShowTurn();
        marcoJuego.Effects.FadeMeIn();
        marcoResultViaje.Effects.FadeMeOut();

        // The distance is counted at once, and then after every second of the trip.
        framesSinceTick = GameClock.FramesPerSecond;
    }

    protected override void Play()
    {
        if (viajeTerminado)
        {
            return;
        }

        Brake();
        ShowSpeed();
        estrellas.Fly(porcentaje / 100);
        if (iniciarTiempo && timer.RunsOut())
        {
            showResultViaje();
            return;
        }

        sumarKm();
    }

    private void Tap(bool right)
    {
        if (!iniciarTiempo)
        {
            // The seconds of the distance are the trip's own, counted from its first tap like the clock. Counted from
            // the page's start, they would take the speed at a moment of the second that falls by chance, and during the
            // first seconds, while the ship gathers speed, that alone makes years of difference on Earth.
            (iniciarTiempo, framesSinceTick) = (true, 0);
        }

        if (tocaIzq == right)
        {
            return;
        }

        if (!naveEnMovimiento)
        {
            naveEnMovimiento = true;
            StartRoutine(moverNave());
        }

        tocaIzq = right;
        velocidad += sumaPulsacion;
        if (velocidad > limVel99Porc)
        {
            (velocidad, resistenciaVelNave) = (limVel99Porc, 0);
        }

        if (velFreno > FrictionEasesDownTo)
        {
            velFreno -= FrictionEase;
        }

        ShowSpeed();
        ShowTurn();
    }

    private void Brake()
    {
        if (velocidad <= 0)
        {
            (velocidad, porcentaje, naveEnMovimiento) = (0, 0, false);
            return;
        }

        if (velFreno < FrictionCreepsUpTo)
        {
            velFreno += FrictionCreep;
        }

        // A ship does not fly backwards for a frame: the speed stops at zero.
        velocidad = MathF.Max(0, velocidad - velFreno);
        porcentaje = velocidad / velLuz * 100;
        if (Array.Find(Contraction, step => velocidad > step.Above) is { Width: > 0 } step)
        {
            (nave.Owner.Size, resistenciaVelNave) = (new(step.Width, ShipAtRest.Y), step.ShakeSeconds);
        }
        else
        {
            nave.Owner.Size = ShipAtRest;
        }
    }

    // Counted in frames of play, so that the seconds neither drift nor pass while the page is paused.
    private void sumarKm()
    {
        if (++framesSinceTick >= GameClock.FramesPerSecond)
        {
            framesSinceTick = 0;
            contKm += velocidad;
        }
    }

    private IEnumerable<Wait> moverNave()
    {
        var shift = FirstShake;
        while (naveEnMovimiento && IsPlaying && !viajeTerminado)
        {
            nave.Owner.Position += new Vector2(shift, 0);
            shift = shift > 0 ? -2 * FirstShake : 2 * FirstShake;
            yield return Wait.Seconds(resistenciaVelNave);
        }

        nave.Owner.Position = ShipHome;
    }

    private void showResultViaje()
    {
        viajeTerminado = true;
        // The distance is what a minute of the trip covers; the steps keep this order, as single precision rounds each one.
        var kmDiezAnnios = contKm * MinutesPerHour * HoursPerDay * DaysPerYear * YearsAboard;
        var kmLuzAnnio = velLuz * SecondsPerMinute * MinutesPerHour * HoursPerDay * DaysPerYear;
        var porcMedia = kmDiezAnnios / (YearsAboard * kmLuzAnnio) * 100;
        var velMedia = velLuz * (porcMedia / 100);
        anniosTierra = 1 / MathF.Sqrt(1 - (velMedia * velMedia / (velLuz * velLuz))) * YearsAboard;

        txtVelMedia.Text = Texts["meanBefore"] + Marks.Grouped(porcMedia, 2) + Texts["meanAfter"];
        // Whole kilometres, grouped the way the language groups them, since nobody reads "1.765156E+07".
        txtKmRecorridos.Text = Texts["kmBefore"] + Marks.Grouped(contKm, 0);
        txtTtiempoGemeloViaje.Text = Texts["travelBefore"] + Marks.General(YearsAboard) + Texts["travelAfter"];
        txtTtiempoGemeloTierra.Text = Texts["earthBefore"] + Marks.Grouped(anniosTierra, 1) + Texts["earthAfter"];
        var passed = anniosTierra > YearsToPass;
        (txtResultViaje.Text, txtResultViaje.Color) = passed ? (Texts["outcomeWin"], Succeeded) : (Texts["outcomeFail"], FellShort);
        GemeloTierra.Sprite = TwinAt(anniosTierra);
        marcoJuego.Effects.FadeMeOut();
        marcoResultViaje.Effects.FadeMeIn();
    }

    private void continuarClicked() => Finish(anniosTierra > YearsToPass);
}
