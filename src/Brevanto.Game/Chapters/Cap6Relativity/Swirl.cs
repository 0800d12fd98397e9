namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>Turns a black hole slowly anticlockwise, as its disc of gas would.</summary>
public sealed class Swirl(float degreesPerSecond = 40) : Component
{
    protected override void Update() => Owner.Rotation = (Owner.Rotation + (degreesPerSecond * DeltaTime)) % 360;
}
