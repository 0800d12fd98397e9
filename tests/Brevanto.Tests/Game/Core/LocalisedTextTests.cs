/*
 * Checks how texts from the language tables reach a label, and how a faulty table is reported. The
 * first test creates a label in Japanese, switches the language and compares text, font and size.
 * The second writes a broken table into a temporary folder and loads it from there.
 */
using static Brevanto.Game.Kit.Widgets;

namespace Brevanto.Tests.Game.Core;

public class LocalisedTextTests
{
    [Theory]
    [InlineData("politica_privacidad", Language.Russian, 35)]
    [InlineData("politica_privacidad", Language.Japanese, 43)]
    [InlineData("politica_privacidad", Language.English, 65)]
    [InlineData("titPag1_1", Language.Korean, 29)]
    [InlineData("explic_juego5_5", Language.Italian, 50)]
    [InlineData("borrar_progreso", Language.French, 85)]
    [InlineData("si", Language.Chinese, 68)]
    [InlineData("capitulos", Language.German, 52)]
    public void Font_and_size_follow_the_key_and_every_change_of_language(string key, Language language, int size)
    {
        var game = TestGame.AtMainMenu(setup: new() { Language = Language.Japanese });
        // The label is laid out in Japanese first, so in the other languages the expected values
        // can only come from the refresh below.
        var label = game.Stage.Root.AddChild(Prose(key)).Label;
        game.Step();

        game.Stage.Persistent.setIdioma(language);
        game.Stage.RefreshTexts();

        Assert.Equal(TextTable.Load(game.Stage.Assets, "dictionary")[language][key], label.Text);
        // The font depends on the script of the language alone, while the size varies with the key
        // as well.
        Assert.Equal((size, language.IsNonLatin ? "LegacyRuntime.ttf" : "TANGERINE2"), (label.FontSize, label.Font.Name));
    }

    [Theory]
    [InlineData("<texts><language>", "Unexpected end of file")]
    [InlineData("<texts><language/></texts>", "1 <language> records instead of 10")]
    [InlineData("<texts><language><a/><a/></language></texts>", "<a> twice")]
    public void A_malformed_table_is_reported_with_its_file_and_cause(string xml, string cause)
    {
        using var folder = new TempFolder();
        // The library looks for tables in the Text folder below its root, so that folder has to be
        // created first.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder["Text"]).FullName, "broken.xml"), xml);

        var error = Assert.Throws<AssetException>(() => TextTable.Load(new AssetLibrary(folder.Path), "broken"));

        Assert.Contains("broken.xml", error.Message);
        // The message must name the cause as well as the file: broken XML, a wrong number of
        // languages, or a key used twice within one language.
        Assert.Contains(cause, error.Message);
    }
}
