namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>Page 6: the portraits of ten composers.</summary>
public sealed class Juego2_1() : PortraitQuizPage("Images/Compositores");
