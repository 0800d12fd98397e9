namespace Brevanto.Game.Kit;

/// <summary>A long text in a container of its own height, seen through a scroll view.</summary>
public sealed class ScrollingText : ISceneNode
{
    private readonly ScrollView view;
    private readonly SceneObject container;
    private readonly float containerTop;

    /// <param name="containerTop">The y of the container's top edge, which stays put whatever its height.</param>
    public ScrollingText(Texto text, string containerName, Vector2 size, float containerTop, string barName = "Scrollbar")
    {
        (Text, this.containerTop) = (text, containerTop);
        view = new ScrollView().Sized(size);
        container = view.Content.AddChild(Group(containerName, text.Filling()).Sized(size));
        Owner = WithScrollbar(view, barName);
        SetHeight(null);
    }

    public Texto Text { get; }

    public SceneObject Owner { get; }

    /// <summary>Gives the text that much room, beyond which it shrinks, or all the room it wants.</summary>
    public void SetHeight(int? height)
    {
        container.Size = container.Size with { Y = height ?? 2400 };
        container.Position = new Vector2(0, containerTop - (container.Size.Y / 2));
    }

    public void ScrollToTop() => view.ScrollTo(Vector2.Zero);
}
