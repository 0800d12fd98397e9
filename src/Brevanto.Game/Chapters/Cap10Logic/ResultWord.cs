namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>The word that zooms in when the lock is opened, or when the tries have run out.</summary>
public sealed class ResultWord : ISceneNode
{
    private readonly Label label = Text("", Theme.LargeText).Heavy().Named("txtCompletado");
    private readonly Box card = new() { Fill = Color.White, EdgeWidth = 3, Radius = 18, Lip = 4 };

    public ResultWord() => Owner = card.Named("Completado").Sized(250, 56).OnLayer(Layers.PagePanel).Holding(label.Filling(16, 6)).Owner;

    public SceneObject Owner { get; }

    public void Show(string text, Color color)
    {
        (label.Text, label.Color, card.Edge) = (text, color, color);
        Owner.Effects.ZoomIn();
    }

    public void Hide()
    {
        Owner.Effects.Restore();
        Owner.FadedOut().Scaled(0.5f);
    }
}
