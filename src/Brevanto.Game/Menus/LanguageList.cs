/*
 * Joins a head button and a two-column list of languages into a dropdown. The options are created
 * without their display names, and FillInNames must be called before the list is shown to write
 * them.
 */
namespace Brevanto.Game.Menus;

/// <summary>The dropdown of the ten languages, each under its own name.</summary>
public sealed class LanguageList : ISceneNode
{
    private readonly List<KitButton> options = [.. Languages.All.Select(language => CardButton(language.ToString()).Sized(200, 46))];
    private bool isNamed;

    public LanguageList(Vector2 size)
    {
        var head = CardButton("dropDownIdiomas").Sized(size).Showing(Icon("down", Theme.Ink).Sized(24).At((size.X / 2) - 24, 0));
        head.Label.Filling(44, 3);
        // Lines the list up with the head's right edge and leaves a gap of 10 below it. For a head
        // of 200 by 52 the centre is at (-116, -186): the right edge is -116 + 216 = 100, and the
        // top is -186 + 150 = -36 against the head's bottom of -26.
        var list = new Box { Fill = Theme.Shade, Edge = Theme.SoftInk, Radius = 16, Lip = 4 }
            .Sized(432, 300).At((size.X / 2) - 216, -(size.Y / 2) - 160).OnLayer(Layers.Dialog).With(new PointerTarget())
            .Holding(Grid("Idiomas", columns: 2, new(208, 56), options).At(0, 2));
        Dropdown = new Dropdown(head, list.Owner, options);
    }

    public Dropdown Dropdown { get; }

    public SceneObject Owner => Dropdown.Owner;

    /// <summary>Writes the names in. It waits until the list is about to be seen, since searching the system's fonts is slow.</summary>
    public void FillInNames()
    {
        if (isNamed)
        {
            return;
        }

        isNamed = true;
        var stage = Owner.Stage;
        var dictionary = TextTable.Load(stage.Assets, "dictionary");
        // Pairs by position, which holds because the options were made from the same
        // Languages.All.
        foreach (var (language, option) in Languages.All.Zip(options))
        {
            (option.Label.Text, option.Label.Language) = (dictionary[language]["nombre_idioma"], language.Tag);
            // If no font can draw the language's own name, its English name is shown instead.
            if (!stage.Assets.Fonts.CanDraw(option.Label.Text, language.Tag))
            {
                option.Label.Text = dictionary[language]["nombre_idioma_en_ingles"];
                stage.Log.LogWarning("No font on this system can draw {Language}. On Debian, install fonts-noto-cjk.", language);
            }
        }

        Dropdown.ShowValue();
    }
}
