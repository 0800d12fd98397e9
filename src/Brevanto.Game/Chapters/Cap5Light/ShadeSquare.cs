namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>A square of the odd-shade page. It answers to the pointer with its edge alone, which leaves its colour true.</summary>
public sealed class ShadeSquare : Button
{
    private const float Corner = 8;

    private readonly Box face = new() { Radius = Corner, EdgeWidth = 4 };

    public ShadeSquare()
    {
        Owner.Tagged("pieza").Holding(face.Filling());
        Owner.Add(new Skin(this));
    }

    public Color Color { get => face.Fill; set => face.Fill = value; }

    private sealed class Skin(ShadeSquare square) : Component
    {
        protected override void LateUpdate()
        {
            square.face.Edge = square.IsPressed ? Theme.Ink : square.IsHovered ? Color.White : square.face.Fill.Darker(0.12f);
            square.Owner.Scale = new Vector2(square.IsPressed ? 0.96f : 1);
        }
    }
}
