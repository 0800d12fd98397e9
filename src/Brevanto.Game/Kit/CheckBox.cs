namespace Brevanto.Game.Kit;

public static class CheckBox
{
    /// <summary>A box with a tick, or a round one for a choice among several, and a caption to its right.</summary>
    public static Toggle Create(string name, Label caption, Vector2 size, bool round = false)
    {
        const float side = 32;
        var accent = Theme.Readable(Theme.Accents[0]);
        ISceneNode mark = round ? Disc(accent).Sized(18) : Icon("check", accent).Sized(28);
        return new Toggle(mark.Owner).Named(name).Sized(size).Holding(
            new Box { Fill = Color.White, Edge = Theme.SoftInk, EdgeWidth = 2, Radius = round ? Box.Round : 8 }
                .Sized(side).At((side - size.X) / 2, 0).Holding(mark),
            caption.Sized(size.X - side - 14, size.Y).At((side + 14) / 2, 0));
    }
}
