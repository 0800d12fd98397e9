namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>Page 46: twelve statements about space, ten seconds each.</summary>
public sealed class Juego8_2() : TrueOrFalsePage("Pages/Juego8_2")
{
    protected override string Scenery => "Images/Preguntas/cosmos";
}
