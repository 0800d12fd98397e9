namespace Brevanto.Game.Services;

/// <summary>An in-app store. It calls its listeners on the game's own thread.</summary>
public interface IStore
{
    /// <summary>Whether purchases are only make-believe, which the player must be told.</summary>
    bool ChargesNothing { get; }

    IStoreConnection CreateConnection(IStoreListener listener);
}
