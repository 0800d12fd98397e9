namespace Brevanto.Game.Chapters.Cap1Orientation;

/// <summary>Page 5: the sixteen winds of the Mediterranean go onto a sailors' star.</summary>
public sealed class Juego1_5() : FramedPlacementPage("marcoEstrella", seconds: 120, lives: 3, bannerRise: 50)
{
    // Clockwise from north. A wind between two of these bears both their names.
    private static readonly string[] MainWinds = ["Tramontana", "Gregal", "Levante", "Siroco", "Ostro", "Lebeche", "Poniente", "Mistral"];

    protected override IEnumerable<ISceneNode> FrameContent()
    {
        var points = Enumerable.Range(0, Compass.Points.Count).ToList();
        var tags = Random.Shuffle(points).Select(WindTag).ToList();
        return
        [
            Group(
                "Carta",
                Picture("Images/Mapas/mediterraneo").Sized(612, 484).At(0, -16),
                Compass.Ring(206, Color.White, 1.5f),
                Compass.Ring(82, Color.White, 12),
                Compass.Star(point => Reach(point) - 10, RayColor, waist: 40),
                Compass.Hub(18),
                Group("Vientos", points.Select(point => DropTarget.Marker(WindName(point), size: 24).At(Compass.Towards(point, Reach(point))))))
                .At(0, 6),
            Tray(new(148, 484), columns: 1, new(0, 58), tags[..8]).At(-390, -10),
            Tray(new(148, 484), columns: 1, new(0, 58), tags[8..]).At(390, -10),
        ];
    }

    /// <summary>The rays differ in length so that the names under their tips keep clear of each other.</summary>
    private static float Reach(int point) => (point % 8) switch { 0 => 206, 1 or 7 => 152, 2 or 6 => 256, 3 or 5 => 176, _ => 244 };

    /// <summary>The main wind at an even point; the two that an odd point lies between.</summary>
    private static string[] WindsAt(int point) =>
        point % 2 == 0 ? [MainWinds[point / 2]] : [MainWinds[point / 2], MainWinds[(point + 1) / 2 % MainWinds.Length]];

    private static string WindName(int point) => string.Join('-', WindsAt(point));

    private Color RayColor(int point) => point == 0 ? Theme.Wrong : Compass.Rank(point) switch { 0 => Theme.Gold, 1 => Theme.Accents[8], _ => Accent };

    private KitButton WindTag(int point)
    {
        var winds = WindsAt(point);
        var tag = DragPiece.Tag(WindName(point), string.Join(" –\n", winds.Select(wind => Texts[wind])), Theme.SmallText).Sized(132, 48);
        if (winds is [var main])
        {
            tag.Label.Weighted(FontWeight.Bold).Sized(124, 23).At(0, 10);
            tag.Showing(Word($"{main}Hint", 14).Colored(Theme.SoftInk).Sized(126, 20).At(0, -11));
        }

        return tag;
    }
}
