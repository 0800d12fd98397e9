namespace Brevanto.Game.Core;

/// <summary>Gives a label one row of a text table, once, when it starts. It does not follow a later change of language.</summary>
public sealed class PalabraIdioma(Label label, string table, string key) : Component
{
    /// <summary>The font size in other scripts than the Latin, if it is not the label's own.</summary>
    public int? tamanioChino { get; init; }

    protected override void Start()
    {
        Enabled = false;
        var saved = Stage.Saved.Idioma;
        if ((saved ?? Stage.Platform.Device.Language) is not { } idioma)
        {
            return;
        }

        var rows = TextTable.Load(Stage.Assets, table);
        var lacksTranslation = saved is Language.German or Language.Russian && rows[idioma][key].Length == 0;
        label.Text = rows[lacksTranslation ? Language.English : idioma][key];
        if (saved is Language.Russian && label.Font == Fonts.Comfortaa)
        {
            label.UseBuiltInFont();
        }

        if (tamanioChino is { } size && idioma.IsNonLatin)
        {
            label.FontSize = size;
        }
    }
}
