namespace Brevanto.Game.Chapters.Cap4Inventions;

/// <summary>A place on the timeline: a date, and under it a dashed blank that becomes a card once it has its name.</summary>
internal sealed class TimelinePanel : ISceneNode
{
    private readonly Box card = new() { Radius = 8, EdgeWidth = 2 };
    private readonly Label name = Text("", Theme.SmallText + 1);

    public TimelinePanel(int key, string date) =>
        Owner = new DropTarget($"Panel{key + 1}", key).Tagged("panel").Sized(140, 35).Holding(
            card.Filling(),
            name.Filling(5, 1),
            Text(date, 14).Weighted(FontWeight.Bold).Colored(Color.White).Sized(148, 22).At(0, 32)).Owner;

    public SceneObject Owner { get; }

    public void Show(string invention) => (name.Text, card.Fill, card.Edge, card.Dash) = (invention, Color.White, Theme.Right, 0);

    public void Empty() => (name.Text, card.Fill, card.Edge, card.Dash) = ("", Theme.Paper, Theme.SoftInk, 5);
}
