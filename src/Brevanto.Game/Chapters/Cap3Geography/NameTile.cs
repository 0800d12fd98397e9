namespace Brevanto.Game.Chapters.Cap3Geography;

/// <summary>A button of page 16: a country on white or a capital on turquoise, and red while it is selected.</summary>
public sealed class NameTile : ISceneNode
{
    private const float TextSize = 15;

    private static readonly Color CapitalColor = new(2, 188, 204);
    private static readonly Color SelectedColor = new(255, 0, 0);

    private readonly KitButton button;

    public NameTile(string name, bool isCapital, Action<NameTile> clicked)
    {
        IsCapital = isCapital;
        button = CardButton(name, () => clicked(this)).WithTextSize(TextSize).Sized(114, 56);
        button.Radius = 8;
        button.Label.Filling(2, 2);
    }

    public SceneObject Owner => button.Owner;

    public bool IsCapital { get; }

    /// <summary>The country's field in the name tables, which a pair has in common.</summary>
    public string Country { get; private set; } = "";

    /// <summary>Brings the tile back with another name, for a new attempt.</summary>
    public void Deal(string country)
    {
        Country = country;
        button.Label.Text = (IsCapital ? Owner.Stage.Capitales : Owner.Stage.Paises)[country];
        button.Effects.Restore();
        Deselect();
    }

    // The brown ink is too faint on the red and on the turquoise.
    public void Select() => (button.Fill, button.Ink) = (SelectedColor, Color.Black);

    public void Deselect() => (button.Fill, button.Ink) = IsCapital ? (CapitalColor, Color.Black) : ((Color?)null, Theme.Ink);
}
