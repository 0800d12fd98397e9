namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>A cell or a circle that the player picks: pressed once it is chosen, pressed again it is let go.</summary>
public sealed class EstadCuadradMathMachine(KitButton button) : ISceneNode
{
    public KitButton Button => button;

    public SceneObject Owner => button.Owner;

    public string Text { get => button.Label.Text; set => button.Label.Text = value; }

    public bool seleccionado => button.IsSelected;

    public bool isSelected() => seleccionado;

    public void setSeleccionado(bool select) => button.IsSelected = select;
}
