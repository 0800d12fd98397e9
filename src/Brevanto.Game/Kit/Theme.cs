namespace Brevanto.Game.Kit;

/// <summary>The colours and text sizes of the professor's notebook.</summary>
public static class Theme
{
    public const float SmallText = 16;
    public const float CompactText = 19;
    public const float BodyText = 23;
    public const float LargeText = 30;
    public const float TitleText = 40;
    public const float HugeText = 56;

    public const float CardRadius = 12;

    public static Color Desk => Color.Hex(0x1f3a45);

    public static Color Paper => Color.Hex(0xfbf3df);

    /// <summary>Paper in shadow: trays, empty places and what is locked.</summary>
    public static Color Shade => Color.Hex(0xefe3c6);

    public static Color Ink => Color.Hex(0x4f2c02);

    /// <summary>Ink for captions and notes, still 4.5:1 on paper and on shade.</summary>
    public static Color SoftInk => Color.Hex(0x7a5a2e);

    public static Color CardEdge => Color.Hex(0xd9c7a0);

    /// <summary>The ground for pieces that are white or pale.</summary>
    public static Color Night => Color.Hex(0x1b2738);

    public static Color Gold => Color.Hex(0xf0b343);

    public static Color Right => Color.Hex(0x3f9a4f);

    public static Color Wrong => Color.Hex(0xd6453d);

    /// <summary>The colour of points won and of "Correct!" as they pop up.</summary>
    public static Color Gain => new(14, 206, 0);

    /// <summary>The colour of points lost and of "Incorrect" as they pop up.</summary>
    public static Color Loss => new(255, 0, 0);

    /// <summary>The colour of the word that some puzzles show when they are solved.</summary>
    public static Color Solved => new(32, 114, 0);

    /// <summary>The chapters' colours, in play order. The menus take the first.</summary>
    public static IReadOnlyList<Color> Accents { get; } =
    [
        .. new[] { 0x2a8c82, 0xb8486b, 0x3f8f4a, 0xc8742b, 0x5b63b7, 0xc99700, 0x7a4fa3, 0x2f7fc1, 0x2b3f7a, 0xc8503c, 0x8a6a2f }
            .Select(Color.Hex),
    ];

    /// <summary>The colour darkened just enough to stand 4.5:1 against paper, and so under white text too.</summary>
    public static Color Readable(Color color)
    {
        while ((Luminance(Paper) + 0.05f) / (Luminance(color) + 0.05f) < 4.5f)
        {
            color = color.Darker(0.03f);
        }

        return color;
    }

    private static float Luminance(Color color)
    {
        static float Linear(byte channel) => MathF.Pow(((channel / 255f) + 0.055f) / 1.055f, 2.4f);
        return (0.2126f * Linear(color.R)) + (0.7152f * Linear(color.G)) + (0.0722f * Linear(color.B));
    }
}
