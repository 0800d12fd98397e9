namespace Brevanto.Game.Kit;

/// <summary>A card over a dimmed screen, which nothing under it can be pressed through.</summary>
public static class Dialog
{
    private static readonly Vector2 ButtonSize = new(200, 56);

    /// <summary>A message over a row of buttons. Put it in an object of its own and switch that on and off.</summary>
    public static SceneObject Create(ISceneNode message, params KitButton[] buttons) => Group(
            "Dialogo",
            Panel(Theme.Desk.Darker(0.3f).WithAlpha(0.72f), 0).Sized(Notebook.WholeScreen).With(new PointerTarget()),
            new Box { Fill = Theme.Paper, Edge = Theme.CardEdge, Radius = 20, Lip = 6 }.Sized(620, 300).At(Notebook.PaperCenter).Holding(
                message.Sized(540, 160).At(0, 44),
                Grid("Botones", buttons.Length, ButtonSize + new Vector2(24), [.. buttons.Select(button => button.Sized(ButtonSize))]).At(0, -92)))
        .OnLayer(Layers.Dialog);
}
