namespace Brevanto.Game.Services;

/// <summary>The computer that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The system's language, if the game speaks it.</summary>
    Language? Language { get; }

    bool IsOnline { get; }

    void Share(string text);

    void OpenLink(string address);
}
