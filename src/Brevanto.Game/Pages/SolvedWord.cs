/*
 * Shows a translated word on a framed panel above the page. The panel is hidden on construction;
 * Show fills in the text and zooms it in, and Hide puts it back for the next round.
 */
namespace Brevanto.Game.Pages;

/// <summary>The word that zooms in over a solved puzzle, shortly before the page reports.</summary>
public sealed class SolvedWord : ISceneNode
{
    private readonly Label label = Text("", Theme.TitleText).Heavy().Colored(Theme.Solved).Named("txtCompletado");
    private readonly string key;

    public SolvedWord(string key = "palabra_completado")
    {
        this.key = key;
        Owner = new Box { Fill = Color.White, Edge = Theme.Solved, EdgeWidth = 3, Radius = 18, Lip = 4 }
            .Named("Completado").Sized(400, 80).OnLayer(Layers.PagePanel).Holding(label.Filling(20, 8)).Owner;
        Hide();
    }

    public SceneObject Owner { get; }

    public void Show()
    {
        // Looked up at each showing, since the constructor has only the key and no stage to
        // translate with.
        label.Text = Owner.Stage.Translate(key);
        Owner.Effects.ZoomIn();
    }

    public void Hide()
    {
        // Restoring comes first, so that the fade and the half scale set after it are what
        // remains.
        Owner.Effects.Restore();
        Owner.FadedOut().Scaled(0.5f);
    }
}
