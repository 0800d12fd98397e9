using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brevanto.Game.Chapters.Cap3Geography;

/// <summary>The political map in a scroll view, with a target on each country that page 15 can ask for.</summary>
public sealed partial class WorldMap : ISceneNode
{
    private const string Sprite = "Images/Mapas/mundo";
    private const float MarkerSize = 22;

    // In the picture's own units. Without the Arctic and the mid-Pacific, the rest is large enough to tell countries apart.
    private static readonly Rect Shown = new(new(290, 190), new(2380, 1290));

    private readonly ScrollView scroll = new();

    public WorldMap(AssetLibrary assets, Vector2 viewSize)
    {
        assets.Preload(Sprite);
        var chart = assets.Load("Data/map-targets.json", Chart.Read);
        var whole = new Vector2(chart.Width, chart.Height);
        var scale = viewSize.X / Shown.Size.X;
        Targets =
        [
            .. chart.Targets.OrderBy(target => target.Key).Select(target => DropTarget
                .Marker($"Mapa{target.Key}", target.Key, MarkerSize)
                .At((new Vector2(target.Value.X, target.Value.Y) - Shown.Center) * new Vector2(scale, -scale))),
        ];
        var picture = new Image(Sprite) { Region = new(Shown.Min / whole, Shown.Max / whole) }.Sized(Shown.Size * scale);
        scroll.Named("scroll").Sized(viewSize).Content.Holding(picture.Holding(Targets));
    }

    public SceneObject Owner => scroll.Owner;

    /// <summary>By country key.</summary>
    public IReadOnlyList<DropTarget> Targets { get; }

    /// <summary>Moves the view north by a share of the whole way; south, if the share is negative.</summary>
    public void ScrollUp(float share) => scroll.ScrollTo(scroll.Offset - new Vector2(0, share * scroll.Range.Y));

    /// <summary>What the script that draws the map says about it: its size, and the targets from its top left corner.</summary>
    private sealed record Chart(float Width, float Height, Dictionary<int, Spot> Targets)
    {
        public static Chart Read(string file) =>
            JsonSerializer.Deserialize(File.ReadAllText(file), ChartFile.Default.Chart) ?? throw new JsonException("it holds no chart");
    }

    private sealed record Spot(float X, float Y);

    [JsonSerializable(typeof(Chart))]
    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    private sealed partial class ChartFile : JsonSerializerContext;
}
