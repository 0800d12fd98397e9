namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>How page 38 fits a screen: the scale of nuclei and neutrons, and where the row of nuclei begins and how it is spaced.</summary>
public sealed record FissionBand(float Scale, float FirstX, float Spacing)
{
    private static readonly (float HighestAspect, FissionBand Band)[] Bands =
    [
        (1.5f, new(0.75f, -225, 90)),
        (1.6f, new(0.85f, -255, 102)),
        (1.7f, new(0.92f, -276, 110.4f)),
        (float.MaxValue, new(1, -300, 120)),
    ];

    public static FissionBand Narrowest => Bands[0].Band;

    public static FissionBand For(float aspect) => Bands.First(band => aspect <= band.HighestAspect).Band;
}
