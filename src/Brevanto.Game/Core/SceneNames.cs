/*
 * Names scenes as strings, and two by index; Texto compares the current scene's name with Start to
 * choose text sizes.
 */
namespace Brevanto.Game.Core;

public static class SceneNames
{
    public const string Start = "EscenaPrincipal";
    public const string ChapterMenu = "MenuCapitulos";
    public const string PageMenu = "MenuPaginas";
    public const string End = "EscenaFinal";
    public const string Loading = "EscenaCargando";

    public const int StartIndex = 0;
    public const int EndIndex = 14;
}
