namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>Page 35: twelve statements about relativity, ten seconds each.</summary>
public sealed class Juego6_2() : TrueOrFalsePage("Pages/Juego6_2")
{
    protected override string Scenery => "Images/Preguntas/relatividad";
}
