namespace Brevanto.Game.Chapters.Cap4Inventions;

/// <summary>Page 20: the portraits of ten inventors.</summary>
public sealed class Juego4_3() : PortraitQuizPage("Images/Inventores");
