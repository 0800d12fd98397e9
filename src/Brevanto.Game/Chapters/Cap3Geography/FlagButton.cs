namespace Brevanto.Game.Chapters.Cap3Geography;

/// <summary>A card with a flag on it. Once found, it is ticked and takes no further press.</summary>
public sealed class FlagButton : ISceneNode
{
    private readonly KitButton button;
    private readonly Image tick = Picture("Images/Marks/right");

    public FlagButton(string name, Action<FlagButton> clicked)
    {
        button = CardButton(name, () => clicked(this)).Sized(122, 88).Showing(Flag, tick.Sized(34).At(42, -26));
        button.ShowsDisabled = false;
    }

    public SceneObject Owner => button.Owner;

    public Flag Flag { get; } = new(height: 68);

    public void MarkFound() => ShowFound(true);

    /// <summary>Shows another flag, for a new attempt.</summary>
    public void Deal(int key)
    {
        button.Effects.Restore();
        Flag.Key = key;
        ShowFound(false);
    }

    private void ShowFound(bool found) => (button.Interactable, button.IsSelected, tick.Owner.Visible) = (!found, found, found);
}
