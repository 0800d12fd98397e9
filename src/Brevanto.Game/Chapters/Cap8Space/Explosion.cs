/*
 * Ends the round when an asteroid touches the planet. OnCollisionEnter clears the asteroids, hides
 * the ship and starts two routines that run side by side. Explosions reports the loss to the page
 * before its first blast, while Fade turns the picture transparent, in about half a second from
 * full alpha.
 */
namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>The Earth's solid body. Whatever asteroid hits it ends the round: the Earth blows up and fades away.</summary>
public sealed class Explosion(Juego8_5 juego8_5, SceneObject tierra) : Component
{
    private const int Blasts = 7;
    private const float BlastGap = 0.1f;
    private const float FadePerSecond = 2;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner.Tag != Asteroide.Tag)
        {
            return;
        }

        // ToList completes the search before the first Destroy, so removals cannot disturb the
        // loop.
        foreach (var asteroid in Stage.FindAllWithTag(Asteroide.Tag).Append(collision.Other.Owner).ToList())
        {
            asteroid.Destroy();
        }

        if (Owner.Parent!.Find("Nave") is { } nave)
        {
            nave.Visible = false;
        }

        StartRoutine(Explosions());
        StartRoutine(Fade());
    }

    private IEnumerable<Wait> Explosions()
    {
        juego8_5.tierraDestruida(true);
        for (var i = 0; i < Blasts; i++)
        {
            // The blasts step leftwards and alternate in height: i = 0 gives (-100, 0), i = 1
            // gives (-130, 40).
            var at = Owner.Position + new Vector2(-100 - (30 * i), i % 2 == 1 ? 40 : 0);
            Blast.spawnParticle(Owner.Parent!, at, Blast.Earth);
            yield return Wait.Seconds(BlastGap);
        }
    }

    private IEnumerable<Wait> Fade()
    {
        while (tierra.Alpha > 0)
        {
            tierra.Alpha -= FadePerSecond * DeltaTime;
            yield return Wait.Frame;
        }

        tierra.Visible = false;
    }
}
