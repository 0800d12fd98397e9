namespace Brevanto.Game.Core;

/// <summary>Keeps a label showing a text of the dictionary in the current language.</summary>
public sealed class Texto : Component
{
    public Texto(Label label, string key)
    {
        (Label, cadenaXMl) = (label, key);
        label.Owner.Add(this);
    }

    public Label Label { get; }

    /// <summary>The text key; when empty, the object's tag. A new key shows at the next lookup.</summary>
    public string cadenaXMl { get; set; }

    /// <summary>Whether font and size follow <see cref="TextSizes"/>.</summary>
    public bool cambiarSize { get; init; } = true;

    /// <summary>The size in Latin letters, in place of the table's; 0 for none.</summary>
    public int sizeNormal { get; set; }

    /// <summary>The size in other scripts, for keys that the table does not name; 0 for none.</summary>
    public int sizeChinos { get; set; }

    /// <summary>Shows another key at once.</summary>
    public void Show(string key)
    {
        cadenaXMl = key;
        CambiarIdioma_();
    }

    public void CambiarIdioma_()
    {
        var key = cadenaXMl.Length > 0 ? cadenaXMl : Owner.Tag;
        var language = Stage.Persistent.IdiomaActual;
        Label.Text = Stage.Translate(key);
        if (!cambiarSize)
        {
            return;
        }

        var inStartScene = Stage.Scenes.CurrentName == SceneNames.Start;
        if (language.IsNonLatin)
        {
            Label.UseBuiltInFont();
            Label.FontSize = TextSizes.NonLatin(key, language, inStartScene, sizeChinos);
        }
        else
        {
            Label.Font = Label.HasBuiltInFont ? Fonts.Tangerine : Label.Font;
            Label.FontSize = sizeNormal != 0 ? sizeNormal : TextSizes.Latin(key, language, inStartScene) ?? Label.FontSize;
        }
    }

    protected override void Start()
    {
        Enabled = false;
        Stage.Notifications.Observe(nameof(CambiarIdioma_), this, CambiarIdioma_);
        CambiarIdioma_();
    }
}
