namespace Brevanto.Game.Services;

/// <summary>Everything outside the game that it talks to, as its host supplies it.</summary>
public sealed record Platform(IDevice Device, GameSettings Settings);
