namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>
/// Gravity for the bodies of the photoelectric page, as strong as the page's frame is scaled, so that every throw looks
/// the same on every shape of screen.
/// </summary>
internal sealed class Weight(RigidBody body, float gravity) : Component
{
    public bool Falls { get; set; }

    protected override void FixedUpdate()
    {
        if (Falls)
        {
            body.AddForce(new Vector2(0, -gravity * body.Mass));
        }
    }
}
