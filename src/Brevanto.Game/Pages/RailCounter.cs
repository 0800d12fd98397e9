namespace Brevanto.Game.Pages;

/// <summary>A small card on the rail with a picture and a figure: a page's lives, its score or its clock.</summary>
public class RailCounter : ISceneNode
{
    private const float LowestY = -170;
    private const float Step = 64;

    public RailCounter(string labelName, Image picture)
    {
        Label = Text("", Theme.CompactText).Weighted(FontWeight.Bold).Named(labelName);
        Owner = Panel(Theme.Paper).Sized(68, 58).Holding(picture.Sized(22).At(0, 12), Label.Sized(62, 26).At(0, -13)).Owner;
    }

    public SceneObject Owner { get; }

    public Label Label { get; }

    /// <summary>The number that is shown.</summary>
    public int Value
    {
        get;
        set => (field, Label.Text) = (value, Goal is { } goal ? $"{value}/{goal}" : $"{value}");
    }

    /// <summary>When set, it is shown after the value: "3/10".</summary>
    public int? Goal { get; set; }

    public static RailCounter Lives() => new("txtVidasValue", Picture("Images/Marks/heart"));

    public static RailCounter Score(int? goal = null) => new("txtPuntos", Icon("star", Theme.Gold.Darker(0.15f))) { Goal = goal };

    internal static SceneObject Stack(IReadOnlyList<RailCounter> counters) =>
        Group("Marcadores", counters.Select((counter, index) => counter.At(Notebook.RailX, LowestY + ((counters.Count - 1 - index) * Step))))
            .OnLayer(Layers.Rail);
}
