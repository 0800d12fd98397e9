namespace Brevanto.Engine.Scenes;

/// <summary>A node of the scene tree. This half is its life: hierarchy, components, activation and destruction.</summary>
public sealed partial class SceneObject(string name = "") : ISceneNode
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Stage? stage;

    internal SceneObject(Stage stage)
        : this("Root")
    {
        this.stage = stage;
        IsLive = true;
    }

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>A persistent top-level object survives every change of scene.</summary>
    public bool Persistent { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Stage Stage => stage ?? throw new InvalidOperationException($"{this} is not on a stage yet.");

    /// <summary>The object's own switch. Switching it off also ends the routines of the object and of all below it.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>On a stage, not destroyed, and active together with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    SceneObject ISceneNode.Owner => this;

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        TreeChanged();
        component.Refresh();
        return component;
    }

    /// <summary>Adds a child, above its elder siblings, or moves it here from another parent.</summary>
    public T AddChild<T>(T node)
        where T : ISceneNode
    {
        var child = node.Owner;
        child.Parent?.TreeChanged();
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        TreeChanged();
        child.JoinStage(stage);
        child.Refresh();
        return node;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this object and on the active objects below it, in tree order.</summary>
    public IEnumerable<T> GetInChildren<T>() => ActiveDescendants().Prepend(this).SelectMany(found => found.components.OfType<T>());

    /// <summary>The first active object of that name below this one.</summary>
    public SceneObject? Find(string name) => ActiveDescendants().FirstOrDefault(found => found.Name == name);

    public IEnumerable<SceneObject> ActiveDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var current))
        {
            if (current != this)
            {
                yield return current;
            }

            for (var i = current.children.Count - 1; i >= 0; i--)
            {
                if (current.children[i] is { Active: true, IsDestroyed: false } child)
                {
                    pending.Push(child);
                }
            }
        }
    }

    /// <summary>Takes the object out of play at once; it leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (stage is null)
        {
            Remove();
        }
        else
        {
            stage.QueueRemoval(this);
        }
    }

    public void DestroyChildren() => children.ToList().ForEach(child => child.Destroy());

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove()
    {
        IsDestroyed = true;
        children.ToList().ForEach(child => child.Remove());
        components.ForEach(component => component.NotifyDestroyed());
        Parent?.children.Remove(this);
        TreeChanged();
    }

    /// <summary>Tells the stage that what runs in each frame may have changed.</summary>
    internal void TreeChanged()
    {
        if (stage is not null)
        {
            stage.TreeChanges++;
        }
    }

    internal void CollectRunning(List<Component> running)
    {
        foreach (var component in components)
        {
            if (component.HasStarted && component.IsRunning && component.RunsEachFrame)
            {
                running.Add(component);
            }
        }

        foreach (var child in children)
        {
            if (child.IsLive)
            {
                child.CollectRunning(running);
            }
        }
    }

    private void JoinStage(Stage? joined)
    {
        stage = joined;
        children.ForEach(child => child.JoinStage(joined));
    }

    private void Refresh()
    {
        var live = Active && !IsDestroyed && Parent is { IsLive: true };
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        TreeChanged();

        // By index: a waking component may add components and children.
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].Refresh();
        }
    }
}
