namespace Brevanto.Game.Core;

/// <summary>The animations of screens, buttons and labels. Each acts on the object that carries this component.</summary>
public sealed class Effects : Component
{
    private const float FadeSpeed = 2;
    private const float ShrinkSpeed = 4;
    private const float GrowSpeed = 6.5f;
    private const float ShakeWorldUnits = 10;

    private Routine? fade;
    private Routine? shake;
    private Vector2 shakeOffset;

    /// <summary>Fades in over half a second, and only then takes the pointer. It takes over from a fade under way.</summary>
    public void FadeMeIn() => Replace(ref fade, DoFadeIn());

    /// <summary>Stops taking the pointer at once, and fades out over half a second. It takes over from a fade under way.</summary>
    public void FadeMeOut() => Replace(ref fade, DoFadeOut());

    /// <summary>The shake of a wrong answer.</summary>
    public void Shake() => Replace(ref shake, DoShake());

    /// <summary>Shrinks a right answer away. It takes no click from now until <see cref="Restore"/>.</summary>
    public void ZoomOut() => StartRoutine(DoZoomOut());

    /// <summary>Shows a result word and grows it from its present scale to 1.2.</summary>
    public void ZoomIn() => StartRoutine(ShowAndGrow(1.2f));

    /// <summary>Pops a confirmation: it shows, grows to three times its size and fades.</summary>
    public void correctoEffect() => StartRoutine(Pop(growTo: 3, fadeSpeed: 3));

    /// <summary>Pops points or a grade: they show, grow to twice their size and fade.</summary>
    public void notaBienEffect() => StartRoutine(Pop(growTo: 2, fadeSpeed: 2));

    /// <summary>Ends every effect and brings a shaken or shrunken object back as it was, for a new attempt.</summary>
    public void Restore()
    {
        StopRoutines();
        Displace(0);
        (Owner.Scale, Owner.Interactable) = (Vector2.One, true);
    }

    protected override void OnDisable() => Displace(0);

    private void Replace(ref Routine? running, IEnumerable<Wait> steps)
    {
        running?.Stop();
        running = StartRoutine(steps);
    }

    private IEnumerable<Wait> DoFadeIn()
    {
        (Owner.Visible, Owner.Interactable) = (true, false);
        while (Owner.Alpha < 1)
        {
            Owner.Alpha += FadeSpeed * DeltaTime;
            yield return Wait.Frame;
        }

        Owner.Interactable = true;
    }

    private IEnumerable<Wait> DoFadeOut()
    {
        Owner.Interactable = false;
        return FadeAway(FadeSpeed);
    }

    private IEnumerable<Wait> FadeAway(float speed)
    {
        while (Owner.Alpha > 0)
        {
            Owner.Alpha -= speed * DeltaTime;
            yield return Wait.Frame;
        }

        Owner.Visible = false;
    }

    private IEnumerable<Wait> DoShake()
    {
        foreach (var side in new[] { 1, -1 })
        {
            Displace(side * ShakeWorldUnits);
            yield return Wait.Seconds(0.04);
        }

        Displace(0);
        Owner.Get<Button>()?.Interactable = true;
    }

    /// <summary>Always measures from the true place, so that no run of shakes can leave the object beside it.</summary>
    private void Displace(float worldUnits)
    {
        var place = Owner.Position -= shakeOffset;
        if (worldUnits != 0)
        {
            Owner.WorldPosition += new Vector2(worldUnits, 0);
        }

        shakeOffset = Owner.Position - place;
    }

    private IEnumerable<Wait> DoZoomOut()
    {
        Owner.Interactable = false;
        while (Owner.Scale.X > 0)
        {
            Owner.Scale = Vector2.Max(Vector2.Zero, Owner.Scale - new Vector2(ShrinkSpeed * DeltaTime));
            yield return Wait.Frame;
        }

        Owner.Scale = Vector2.Zero;
    }

    private IEnumerable<Wait> ShowAndGrow(float limit)
    {
        (Owner.Visible, Owner.Alpha) = (true, 1);
        while (Owner.Scale.X < limit)
        {
            Owner.Scale += new Vector2(GrowSpeed * DeltaTime);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Pop(float growTo, float fadeSpeed)
    {
        foreach (var wait in ShowAndGrow(growTo).Concat(FadeAway(fadeSpeed)))
        {
            yield return wait;
        }

        Owner.Scale = Vector2.One;
    }
}
