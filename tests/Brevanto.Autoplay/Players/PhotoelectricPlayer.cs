using Brevanto.Game.Chapters.Cap5Light;

namespace Brevanto.Autoplay.Players;

/// <summary>
/// Reads where the lamp, the plate and the collector are, works out the throw that lands an electron in the collector
/// and the aim that strikes the plate where that throw begins, and drags the arrow to them.
/// </summary>
public sealed class PhotoelectricPlayer() : PagePlayer(page: 30)
{
    private const float Gravity = 981;
    private const float ElectronThrowPerStrength = 30 * PanelTouch.StrengthPerLength * GameClock.FixedStepTime;
    private static readonly Vector2 PressPoint = new(300, -100);

    /// <summary>A person's hand: several frames to each action, a while to react, and some units of error in each drag.</summary>
    public sealed record Hand(Random Noise, float Error, int FramesAnAction, double ReactSeconds);

    /// <summary>Plays one attempt with a hand, until it is decided or the shots are spent; true if it was won.</summary>
    public static bool PlayWith(TestGame game, Hand hand, int shots = int.MaxValue)
    {
        for (var shot = 0; shot < shots && !game.HasResult; shot++)
        {
            Shoot(game, hand);
        }

        return game.HasPassed;
    }

    protected override void PlayToWin() => PlayWith(Game, new Hand(new Random(Game.Setup.Seed), Error: 0, FramesAnAction: 2, ReactSeconds: 0));

    /// <summary>Fires straight up, where no plate is, until the clock runs out.</summary>
    protected override void PlayToLose()
    {
        while (!Game.HasResult)
        {
            WaitForPhoton(Game);
            if (!Game.Shows("contenedorFlecha"))
            {
                Game.WaitUntil(() => Game.HasResult, "the page to end");
                return;
            }

            Drag(Game, new Vector2(-250, (270 - Angle(Game)) / PanelTouch.AimDegreesPerUnit), framesAnAction: 2);
        }
    }

    private static void Shoot(TestGame game, Hand hand)
    {
        WaitForPhoton(game);
        game.Wait(hand.ReactSeconds);
        if (!game.Shows("contenedorFlecha"))
        {
            game.WaitUntil(() => game.HasResult, "the page to end");
            return;
        }

        var share = game.Find("marcoJuego2").Scale.X / Juego5_3.FrameScale;
        var (g, photon) = (Gravity * share, game.Find("contenedorFlecha").WorldPosition);
        var plate = game.Find("PlacaMetalica");
        var cup = game.Find("Canasta/Fondo").WorldBounds;
        var rim = game.Find("Canasta").Children[0].WorldBounds.Max.Y;

        // Somewhere on the middle of the plate, then the throw from there that drops into the middle of the collector.
        var from = new Vector2(plate.WorldBounds.Center.X + (((float)hand.Noise.NextDouble() - 0.5f) * plate.WorldBounds.Size.X * 0.6f), plate.WorldBounds.Max.Y);
        var (across, up) = (cup.Center.X - from.X, rim - plate.WorldPosition.Y);
        var throwSpeed = ThrowSpeed(across, up, g, Juego5_3.ElectronDrag);
        var strength = throwSpeed / (ElectronThrowPerStrength * share);

        // The flatter of the two arcs on which a photon of that speed reaches the plate.
        var speed = PanelTouch.StrengthPerLength * strength * share;
        var (dx, dy) = (from.X - photon.X, from.Y - photon.Y);
        var root = MathF.Sqrt(MathF.Max(0, (speed * speed * speed * speed) - (g * ((g * dx * dx) + (2 * dy * speed * speed)))));
        var aim = float.RadiansToDegrees(MathF.Atan2((speed * speed) - root, g * dx));
        var turn = (360 - aim) - Angle(game);

        var drag = new Vector2(-(strength + 1) * PanelTouch.DragPerLength, turn / PanelTouch.AimDegreesPerUnit);
        drag += new Vector2((float)hand.Noise.NextDouble() - 0.5f, (float)hand.Noise.NextDouble() - 0.5f) * 2 * hand.Error;
        Drag(game, drag, hand.FramesAnAction);
    }

    /// <summary>
    /// The speed of a throw at 45 degrees through air of that drag that passes the point so far across and up: the air takes
    /// a share 1 - e^(-kt) of the way that the speed alone would go, so it reaches across at t = -ln(1 - k·across/v) / k.
    /// </summary>
    private static float ThrowSpeed(float across, float up, float g, float k)
    {
        float Height(float v)
        {
            var t = -MathF.Log(1 - (k * across / v)) / k;
            return across + (g * across / (k * v)) - (g * t / k);
        }

        var (low, high) = ((k * across) + 1e-3f, 1e5f);
        for (var round = 0; round < 60; round++)
        {
            var mid = (low + high) / 2;
            (low, high) = Height(mid) < up ? (mid, high) : (low, mid);
        }

        return (low + high) / 2;
    }

    private static void WaitForPhoton(TestGame game) =>
        game.WaitUntil(() => game.HasResult || game.Shows("contenedorFlecha") || game.TryFind("marcoJuego") is null, "a photon in the lamp", atMostSeconds: 3);

    /// <summary>The aim that the arrow shows: 270 up, 360 right, 450 down.</summary>
    private static float Angle(TestGame game) => ((-game.Find("contenedorFlecha").Rotation % 360) + 360 - 270) % 360 + 270;

    private static void Drag(TestGame game, Vector2 drag, int framesAnAction)
    {
        game.PressAt(PressPoint);
        game.Step(framesAnAction - 1);
        for (var frame = 1; frame <= framesAnAction; frame++)
        {
            game.MoveTo(PressPoint + (drag * frame / framesAnAction));
        }

        game.Step(framesAnAction - 1);
        game.Release();
    }
}
