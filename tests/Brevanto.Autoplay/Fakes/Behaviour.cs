namespace Brevanto.Autoplay.Fakes;

/// <summary>How a fake service answers.</summary>
public enum Behaviour
{
    Works,
    Fails,
    Hangs,
    Throws,
}
