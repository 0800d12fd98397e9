namespace Brevanto.Game.Kit;

/// <summary>Brevanto himself. His pictures end at the thighs, so he always stands on the bottom edge of the paper.</summary>
public static class Professor
{
    public static Image Waving(float x, float height = 400) => Standing("saluda", x, height);

    public static Image Thinking(float x, float height = 400) => Standing("piensa", x, height);

    public static Image Celebrating(float x, float height = 400) => Standing("celebra", x, height);

    public static Image Encouraging(float x, float height = 400) => Standing("anima", x, height);

    private static Image Standing(string pose, float x, float height) =>
        Picture($"Images/Brevanto/{pose}").Sized(height * 3 / 4, height).At(x, (height - Notebook.PaperSize.Y) / 2);
}
