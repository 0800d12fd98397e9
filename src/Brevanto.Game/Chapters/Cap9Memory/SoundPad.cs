namespace Brevanto.Game.Chapters.Cap9Memory;

/// <summary>One of the nine pads of the sound sequence: a colour, a sign, and a glow when it plays.</summary>
public sealed class SoundPad : ISceneNode
{
    private const float GlyphSize = 34;
    private const float LitGrowth = 1.12f;

    private readonly Color colour;
    private readonly KitButton button;
    private readonly SceneObject halo;
    private readonly Shape glyph;

    public SoundPad(int number, Color colour, float size, Action pressed)
    {
        this.colour = colour;
        glyph = Polygon(Color.White, [.. PadGlyph.Of(number).Select(point => point * GlyphSize)]);
        glyph.Stroke = colour.Darker(0.35f);
        button = CardButton($"Btn{number}", pressed).Showing(glyph).WithKeys(Key.Digit(number + 1));
        (button.Fill, button.Radius) = (colour, 22);
        halo = Group(
            "Luz",
            Panel(Theme.Gold.Lighter(0.5f), 32).Sized(size + 26),
            Panel(Color.White, 28).Sized(size + 12)).Hidden();
        Owner = Group($"Pad{number}", halo, button.Sized(size));
    }

    public SceneObject Owner { get; }

    public KitButton Button => button;

    /// <summary>A lit pad glows around and turns white, with its sign grown and in its colour.</summary>
    public bool IsLit
    {
        get => halo.Visible;
        set
        {
            halo.Visible = value;
            button.Fill = value ? Color.White : colour;
            glyph.Fill = value ? colour : Color.White;
            glyph.Owner.Scale = new Vector2(value ? LitGrowth : 1);
        }
    }
}
