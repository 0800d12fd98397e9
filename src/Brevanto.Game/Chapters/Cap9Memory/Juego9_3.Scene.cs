/*
 * Builds the nine pads in their case between two loudspeakers, and plays the page's sounds. A
 * pad's number is at once its place in pads, its colour, its clip and the value btnPressed
 * receives. A blocking panel covers the case and is switched by the game code to decide when the
 * pads can be pressed.
 */
namespace Brevanto.Game.Chapters.Cap9Memory;

public sealed partial class Juego9_3
{
    /// <summary>
    /// With a step of 148 the pads stand 20 apart. Three of them span 128 + 2 * 148 = 424, which
    /// leaves 30 on each side of the case.
    /// </summary>
    private const float PadSize = 128;
    private const float PadStep = 148;
    private const float CaseSize = 484;

    // Round the colour wheel, from the lowest note to the highest.
    private static readonly Color[] PadColours =
    [
        Color.Hex(0xd6453d), Color.Hex(0xe9822b), Color.Hex(0xe5b31b), Color.Hex(0x5aa83a), Color.Hex(0x22a39a),
        Color.Hex(0x2f7fc1), Color.Hex(0x4b52b5), Color.Hex(0x8a4fb0), Color.Hex(0xd04f91),
    ];

    private readonly RailCounter txtPuntosValue = RailCounter.Score(goal: TunesToPass);
    /// <summary>
    /// The tones and the wrong sound share this one source, so each new sound replaces its clip.
    /// </summary>
    private readonly AudioSource gameObjectSonido = new();
    /// <summary>
    /// As large as the case and listed after it in Scene, so while active it takes the presses
    /// meant for the pads.
    /// </summary>
    private readonly PointerTarget panelBloqueador = new();
    private readonly List<SoundPad> pads = [];

    protected override IReadOnlyList<RailCounter> Counters => [txtPuntosValue];

    /// <summary>Plays the tone of a pad, when the player has the sound effects on.</summary>
    public void sonar(int id) => Play($"Sounds/simon/{id}");

    protected override IEnumerable<ISceneNode> Scene()
    {
        // PadColours needs an entry for each of the PadCount pads. The lambda's parameter is
        // separate for each pad, so every handler keeps its own number.
        pads.AddRange(Enumerable.Range(0, PadCount).Select(pad => new SoundPad(pad, PadColours[pad], PadSize, () => btnPressed(pad))));
        return
        [
            Speaker().At(-340, 0),
            Speaker().At(340, 0),
            new Box { Fill = Theme.Night.Lighter(0.1f), FillBottom = Theme.Night, Radius = 30, Lip = 8, Edge = Color.Black.Lighter(0.1f) }
                .Sized(CaseSize).Holding(Grid("Pads", columns: 3, new(PadStep), pads)),
            panelBloqueador.Named("panelBloqueador").Sized(CaseSize),
            Group("gameObjectSonido").With(gameObjectSonido),
        ];
    }

    /// <summary>A loudspeaker beside the pads: rings round a cone.</summary>
    private static SceneObject Speaker() => Group(
        "Altavoz",
        Panel(Theme.Night, 24).Sized(150, 260),
        Disc(Theme.Night.Lighter(0.18f)).Sized(124).At(0, -40),
        Disc(Theme.Night.Lighter(0.05f)).Sized(96).At(0, -40),
        Disc(Theme.Night.Lighter(0.25f)).Sized(40).At(0, -40),
        Disc(Theme.Night.Lighter(0.18f)).Sized(58).At(0, 76),
        Disc(Theme.Night.Lighter(0.3f)).Sized(20).At(0, 76));

    private void Play(string clip)
    {
        gameObjectSonido.Clip = clip;
        gameObjectSonido.PlayEffect();
    }
}
