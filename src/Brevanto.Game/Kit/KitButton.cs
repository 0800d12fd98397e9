namespace Brevanto.Game.Kit;

/// <summary>A button in the notebook's look, which answers to hover and press and shows when it is disabled.</summary>
public sealed class KitButton : Button
{
    private const float Lip = 4;
    private const float PressDepth = 3;

    private readonly ButtonStyle style;
    private readonly Box face = new();

    public KitButton(string name, ButtonStyle style)
    {
        this.style = style;
        face.Radius = style is ButtonStyle.Card ? Theme.CardRadius : Box.Round;
        Ink = style switch { ButtonStyle.Card => Theme.Ink, ButtonStyle.Filled => Color.White, _ => Theme.Paper };
        Label.Weight = style is ButtonStyle.Card ? FontWeight.SemiBold : FontWeight.Bold;
        Owner.Named(name).Holding(face.Filling().Holding(Content.Filling().Holding(Label.Filling(10, 3), Icon)));
    }

    public Label Label { get; } = Text();

    /// <summary>A white glyph, drawn in the label's colour. It shows nothing until it is given a sprite and a size.</summary>
    public Image Icon { get; } = new();

    /// <summary>What lies on the button's face and sinks with it. Add pictures here.</summary>
    public SceneObject Content { get; } = new("Content");

    /// <summary>The colour of the face, where it is not the style's own.</summary>
    public Color? Fill { get; set; }

    public Color Ink { get; set; }

    /// <summary>Marks the button as the chosen one.</summary>
    public bool IsSelected { get; set; }

    /// <summary>Whether the button pales while it is disabled. Board pieces that only wait for their turn do not.</summary>
    public bool ShowsDisabled { get; set; } = true;

    public float Radius { get => face.Radius; set => face.Radius = value; }

    public KitButton WithText(string text)
    {
        Label.Text = text;
        return this;
    }

    public KitButton WithTextSize(float size)
    {
        Label.FontSize = size;
        return this;
    }

    /// <summary>Captions the button with a text of the dictionary.</summary>
    public KitButton WithCaption(string key)
    {
        Label.Translating(key);
        return this;
    }

    public KitButton WithIcon(string sprite, float size = 30)
    {
        Icon.Sized(size).Sprite = sprite;
        return this;
    }

    public KitButton WithKeys(params Key[] keys)
    {
        Keys = keys;
        return this;
    }

    /// <summary>Puts pictures or further labels on the face.</summary>
    public KitButton Showing(params IEnumerable<ISceneNode> content)
    {
        Content.Holding(content);
        return this;
    }

    // A disabled button gets no steps of its own, so a companion keeps its look up to date.
    protected override void Awake() => Owner.Add(new Skin(this));

    private void Repaint(Notebook? notebook)
    {
        var accent = notebook?.Accent ?? Theme.Accents[0];
        var isLit = IsHovered || IsPressed || IsSelected;
        var isPale = ShowsDisabled && !(Enabled && Interactable);
        (face.Fill, face.Edge) = (style, Fill) switch
        {
            (ButtonStyle.Rail, _) => (Theme.Desk.Lighter(IsPressed ? 0.32f : isLit ? 0.22f : 0.1f), Color.Clear),
            (ButtonStyle.Card, null) when isPale => (Theme.Shade, Theme.CardEdge),
            (ButtonStyle.Card, null) => isLit ? (accent.Lighter(IsSelected ? 0.8f : 0.92f), accent) : (Color.White, Theme.CardEdge),
            _ => Solid(isPale ? Theme.CardEdge : Fill ?? notebook?.ReadableAccent ?? accent, isLit),
        };

        var depth = IsPressed && style is not ButtonStyle.Rail ? PressDepth : 0;
        face.Lip = style is ButtonStyle.Rail ? 0 : Lip - depth;
        face.EdgeWidth = IsSelected ? 3 : style is ButtonStyle.Card ? 1.5f : 0;
        face.Owner.Position = new Vector2(0, -depth);
        Content.Alpha = isPale ? 0.45f : 1;
        Label.Color = Icon.Tint = Ink;
    }

    private static (Color Fill, Color Edge) Solid(Color color, bool isLit) => (isLit ? color.Lighter(0.12f) : color, color.Darker(0.28f));

    private sealed class Skin(KitButton button) : Component
    {
        private Notebook? notebook;

        protected override void Start() => notebook = Owner.GetInParents<Notebook>();

        protected override void LateUpdate() => button.Repaint(notebook);
    }
}
