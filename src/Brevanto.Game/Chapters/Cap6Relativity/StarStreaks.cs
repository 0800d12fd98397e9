namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>Stars that stream past the ship, longer and faster the nearer it comes to the speed of light.</summary>
public sealed class StarStreaks : ISceneNode
{
    private const int Count = 40;
    private const float SweepAtLightSpeed = 2600;
    private const float LongestStreak = 150;

    private readonly Vector2 area;
    private readonly List<(Box Star, float Size)> stars = [];

    public StarStreaks(Vector2 area, RandomSource random)
    {
        this.area = area;
        Owner = new SceneObject("Estrellas").Sized(area).Clipping();
        for (var i = 0; i < Count; i++)
        {
            var size = random.Range(1.5f, 4);
            var star = Disc(Color.White.WithAlpha(random.Range(0.45f, 0.95f))).Sized(size);
            Owner.AddChild(star.At(random.Range(-area.X / 2, area.X / 2), random.Range(-area.Y / 2, area.Y / 2)));
            stars.Add((star, size));
        }
    }

    public SceneObject Owner { get; }

    /// <param name="shareOfLight">The ship's speed, as a share of the speed of light.</param>
    public void Fly(float shareOfLight)
    {
        foreach (var (star, size) in stars)
        {
            var length = size + (LongestStreak * shareOfLight * shareOfLight * size / 4);
            var x = star.Owner.Position.X - (SweepAtLightSpeed * shareOfLight * size / 4 * GameClock.FrameTime);
            if (x < -(area.X + length) / 2)
            {
                x += area.X + length;
            }

            (star.Owner.Position, star.Owner.Size) = (new(x, star.Owner.Position.Y), new(length, size));
        }
    }
}
