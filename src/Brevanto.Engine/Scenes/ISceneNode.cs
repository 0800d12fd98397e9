namespace Brevanto.Engine.Scenes;

/// <summary>A scene object or one of its components, so that scene code can place either and keep the type it needs.</summary>
public interface ISceneNode
{
    SceneObject Owner { get; }
}
