namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>A cell of the number pyramid: a given stone that can't be pressed, or a white one to fill in.</summary>
public sealed class EstadoCuadradPiramid : ISceneNode
{
    private static readonly Color GivenStone = Color.Hex(0xe2b866);

    public EstadoCuadradPiramid(int cell, string text, Action<EstadoCuadradPiramid> clicked)
    {
        Button = CardButton($"Cuadrado{cell}", () => clicked(this)).WithText(text).WithTextSize(Theme.LargeText);
        Button.Label.Heavy();
        if (text.Length > 0)
        {
            setActivo(false);
        }
    }

    public KitButton Button { get; }

    public SceneObject Owner => Button.Owner;

    public string Text { get => Button.Label.Text; set => Button.Label.Text = value; }

    public bool seleccionado { get; private set; }

    public bool activo { get; private set; } = true;

    public bool erroneo { get; private set; }

    public void setSeleccionado(bool select)
    {
        seleccionado = select;
        ShowPlain(select);
    }

    public void setErroneo()
    {
        (Button.Fill, Button.Ink, Button.IsSelected) = (Theme.Wrong, Color.White, false);
        (seleccionado, erroneo) = (false, true);
    }

    /// <summary>Shows a cell that has proved right in white. It stays selected if it was, though it no longer looks it.</summary>
    public void ShowRight() => ShowPlain(selected: false);

    /// <summary>A given cell is a stone of the pyramid: it takes no press, and does not pale for it.</summary>
    public void setActivo(bool a)
    {
        activo = a;
        if (!a)
        {
            (Button.Interactable, Button.ShowsDisabled, Button.Fill) = (false, false, GivenStone);
        }
    }

    private void ShowPlain(bool selected) => (Button.Fill, Button.Ink, Button.IsSelected) = (null, Theme.Ink, selected);
}
