namespace Brevanto.Engine.Scenes;

/// <summary>Calls every observer registered under a name. An observer stays registered for the life of its object.</summary>
public sealed class NotificationHub
{
    private readonly List<(string Name, Component Observer, Action Handler)> observers = [];

    public void Observe(string name, Component observer, Action handler) => observers.Add((name, observer, handler));

    public void Post(string name)
    {
        observers.RemoveAll(entry => entry.Observer.Owner.IsDestroyed);
        foreach (var (_, observer, handler) in observers.FindAll(entry => entry.Name == name))
        {
            observer.Stage.Guard(observer, _ => handler());
        }
    }
}
