namespace Brevanto.Engine.Drawing;

/// <summary>A font as the game knows it: a name, and how large it draws for its nominal size.</summary>
public sealed record Font(string Name, float Scale = 1);
