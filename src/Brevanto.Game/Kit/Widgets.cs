namespace Brevanto.Game.Kit;

/// <summary>The pieces that every scene is built from. Sizes and positions are canvas units, y up.</summary>
public static class Widgets
{
    public static SceneObject Group(string name, params IEnumerable<ISceneNode> children) => new SceneObject(name).Holding(children);

    /// <summary>A label in ink. It needs a size, which is the box that its text is fitted into.</summary>
    public static Label Text(string text = "", float size = Theme.BodyText, TextAlignment alignment = TextAlignment.Center) =>
        new(text) { Font = Fonts.Comfortaa, FontSize = size, Weight = FontWeight.SemiBold, Color = Theme.Ink, Alignment = alignment };

    /// <summary>A label that shows a text of the dictionary at a size of its own.</summary>
    public static Label Caption(string key, float size = Theme.BodyText, TextAlignment alignment = TextAlignment.Center) =>
        Text("", size, alignment).Translating(key);

    /// <summary>A text of the dictionary whose font and size follow its key and the language.</summary>
    public static Texto Prose(string key, TextAlignment alignment = TextAlignment.Center, FontWeight weight = FontWeight.Regular) =>
        new(new Label { Font = Fonts.Tangerine, Weight = weight, Color = Theme.Ink, Alignment = alignment }, key);

    /// <summary>A word or a number that is hidden until an effect pops it up over the board.</summary>
    public static Label PopWord(float size = Theme.BodyText)
    {
        var label = Text("", size).Heavy().Sized(size * 12, size * 1.5f).FadedOut().OnLayer(Layers.PagePanel);
        label.Outline = Color.White;
        return label;
    }

    public static Image Picture(string sprite = "") => new(sprite);

    /// <summary>One of the white glyphs under Images/Icons, in a colour.</summary>
    public static Image Icon(string name, Color color) => new($"Images/Icons/{name}") { Tint = color };

    public static Box Panel(Color fill, float radius = Theme.CardRadius) => new() { Fill = fill, Radius = radius };

    public static Box Disc(Color fill) => Panel(fill, Box.Round);

    /// <summary>A flat white card, for what is read and not pressed.</summary>
    public static Box Card() => new() { Fill = Color.White, Edge = Theme.CardEdge, Radius = 16 };

    public static Shape Line(Color color, float width, params IReadOnlyList<Vector2> points) => new(points) { Stroke = color, StrokeWidth = width };

    public static Shape Polygon(Color fill, params IReadOnlyList<Vector2> corners) => new(corners) { Fill = fill };

    public static KitButton CardButton(string name, Action? clicked = null) => new(name, ButtonStyle.Card) { Clicked = clicked };

    /// <summary>The one button of a screen that leads on.</summary>
    public static KitButton FilledButton(string name, Action clicked) => new KitButton(name, ButtonStyle.Filled) { Clicked = clicked }.Sized(280, 56);

    /// <summary>A disc in the accent colour with one of the glyphs under Images/Icons.</summary>
    public static KitButton RoundButton(string name, string icon, Action? clicked = null) =>
        new KitButton(name, ButtonStyle.Filled) { Clicked = clicked }.WithIcon($"Images/Icons/{icon}", 28).Sized(52);

    public static KitButton RailButton(string name, string sprite, Action clicked) =>
        new KitButton(name, ButtonStyle.Rail) { Clicked = clicked }.WithIcon(sprite).Sized(48);

    /// <summary>Gives a scroll view a bar along its right edge. Place the result; it has the view's size.</summary>
    public static SceneObject WithScrollbar(ScrollView view, string barName)
    {
        var size = view.Owner.Size;
        var handle = Disc(Theme.SoftInk).Sized(10).Owner;
        var bar = new Scrollbar(view, handle).Named(barName).Sized(40, size.Y).At((size.X / 2) + 20, 0);
        return Group("", view, bar.Holding(Disc(Theme.Shade).Sized(10, size.Y), handle)).Sized(size);
    }

    /// <summary>The centre of a cell in a grid around the origin, filled row by row. A short last row is centred.</summary>
    public static Vector2 GridCell(int index, int count, int columns, Vector2 step)
    {
        var (row, column) = Math.DivRem(index, columns);
        var (rows, inRow) = (((count - 1) / columns) + 1, Math.Min(columns, count - (row * columns)));
        return new Vector2(column - ((inRow - 1) / 2f), ((rows - 1) / 2f) - row) * step;
    }

    /// <summary>A group of things laid out row by row, a step apart from centre to centre.</summary>
    public static SceneObject Grid(string name, int columns, Vector2 step, IReadOnlyList<ISceneNode> cells) =>
        Group(name, cells.Select((cell, index) => cell.At(GridCell(index, cells.Count, columns, step))));

    extension(Label label)
    {
        public Label Colored(Color color)
        {
            label.Color = color;
            return label;
        }

        public Label Weighted(FontWeight weight)
        {
            label.Weight = weight;
            return label;
        }

        public Label Heavy() => label.Weighted(FontWeight.ExtraBold);

        /// <summary>Makes the label show a text of the dictionary, keeping its own font and size.</summary>
        public Label Translating(string key) => new Texto(label, key) { cambiarSize = false }.Label;
    }
}
