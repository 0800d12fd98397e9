namespace Brevanto.Engine.Scenes;

/// <summary>A scene's name and the function that builds its top-level objects afresh.</summary>
public sealed record SceneDefinition(string Name, Func<SceneObject[]> Build);
