namespace Brevanto.Game.Chapters.Cap3Geography;

/// <summary>The names of the countries and of their capitals in the player's language. Both tables have the same fields.</summary>
public static class CountryTables
{
    extension(Stage stage)
    {
        public Texts Paises => TextTable.Load(stage.Assets, "paises", "pais")[stage.Language];

        public Texts Capitales => TextTable.Load(stage.Assets, "capitales", "capital")[stage.Language];
    }
}
