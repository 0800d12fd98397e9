namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>Turns a record or a reel clockwise while a clip plays.</summary>
public sealed class Spinning(AudioSource sound) : Component
{
    private const float DegreesPerSecond = 150;

    protected override void Update()
    {
        if (sound.IsPlaying)
        {
            Owner.Rotation = (Owner.Rotation - (DegreesPerSecond * DeltaTime)) % 360;
        }
    }
}
