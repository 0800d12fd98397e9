/*
 * Gives the fakes one switch, Behaviour, and one record, Calls; Answer runs the matching action at
 * once, within the caller's own call.
 */
namespace Brevanto.Autoplay.Fakes;

public abstract class FakeService
{
    public Behaviour Behaviour { get; set; }

    /// <summary>What the game has asked of the service, in order.</summary>
    public List<string> Calls { get; } = [];

    protected void Answer(string call, Action? works = null, Action? fails = null)
    {
        // Added before the switch, so a call that throws is still recorded.
        Calls.Add(call);
        (Behaviour switch
        {
            Behaviour.Works => works,
            Behaviour.Fails => fails,
            Behaviour.Hangs => null,
            _ => throw new InvalidOperationException($"{call} broke"),
        })?.Invoke();
    }
}
