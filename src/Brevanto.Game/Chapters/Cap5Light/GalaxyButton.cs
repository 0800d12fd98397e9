namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>A galaxy on the night sky that can be tapped. Its tint is its red shift, so the pointer shows on a ring alone.</summary>
public sealed class GalaxyButton : Button
{
    private readonly Image picture;
    private readonly Box ring = new() { Edge = Color.White with { A = 150 }, EdgeWidth = 2, Radius = Box.Round, Dash = 6 };

    public GalaxyButton(string name, string sprite, float turn)
    {
        IsRound = true;
        picture = Picture(sprite).Rotated(turn);
        Owner.Named(name).Holding(ring.Filling(), picture.Filling());
        Owner.Add(new Skin(this));
    }

    public Color Tint { get => picture.Tint; set => picture.Tint = value; }

    private sealed class Skin(GalaxyButton galaxy) : Component
    {
        protected override void LateUpdate() => galaxy.ring.Owner.Visible = galaxy.IsHovered || galaxy.IsPressed;
    }
}
