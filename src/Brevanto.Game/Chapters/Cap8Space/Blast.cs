namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>The explosions of page 49: a burst of sparks, as large as its scale, that clears itself away.</summary>
internal static class Blast
{
    public const float Shot = 50;
    public const float Bomb = 150;
    public const float Missile = 200;
    public const float Earth = 200;

    // Over the Earth and the craft, which a blast may be on.
    private const int Layer = 42;

    private static readonly Color[] Fire = [Color.Hex(0xfff1a8), Color.Hex(0xffc24a), Color.Hex(0xff7a2e), Color.Hex(0xd6453d), Color.Hex(0x8a8f9c)];

    /// <summary>Makes an explosion on the frame, at a point in its units.</summary>
    public static SceneObject spawnParticle(SceneObject frame, Vector2 at, float scale)
    {
        var burst = new ParticleBurst
        {
            Count = 14 + (int)(scale / 8),
            Speed = 2.4f * scale,
            SparkSize = 4 + (scale / 9),
            Lifetime = 0.5f + (scale / 400),
            Colors = Fire,
        };
        return frame.AddChild(burst.Named("Explosion").At(at).OnLayer(Layer).Owner);
    }
}
