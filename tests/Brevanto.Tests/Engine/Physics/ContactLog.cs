/*
 * Turns the physics callbacks of the object it is added to into strings and a count, so that tests
 * can compare contacts with exact lists.
 */
using Brevanto.Engine.Physics;

namespace Brevanto.Tests.Engine.Physics;

/// <summary>Writes down the contacts that its object hears of.</summary>
internal sealed class ContactLog : Component
{
    public List<string> Calls { get; } = [];

    public int Stays { get; private set; }

    protected override void OnTriggerEnter(Collider other) => Calls.Add("enter " + other.Owner.Name);

    /// <summary>
    /// Counted, not listed: the number of stays depends on the stepping.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Calls.Add("exit " + other.Owner.Name);

    protected override void OnCollisionEnter(Collision collision) => Calls.Add("hit " + collision.Other.Owner.Name);
}
