using Brevanto.Engine.Physics;

namespace Brevanto.Engine.Scenes;

/// <summary>One running game: its objects, its clock and everything they share. Stages are independent of each other.</summary>
public sealed class Stage
{
    private readonly Queue<Component> pendingStarts = new();
    private readonly List<SceneObject> destroyed = [];
    private readonly List<Component> running = [];
    private int runningCollectedAt = -1;
    private readonly List<BoxTrigger> triggers = [];
    private int triggersCollectedAt = -1;
    private readonly Dictionary<Type, object> services = [];

    public Stage(StageOptions options)
    {
        Assets = options.Assets;
        Preferences = options.Preferences;
        Speakers = options.Speakers;
        Log = options.Log;
        Random = new RandomSource(options.Seed);
        Root = new SceneObject(this);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneLoader(this, options.Scenes, options.LoadingScene);
        Input = new InputSystem(this);
        Physics = new PhysicsWorld(this);
    }

    public AssetLibrary Assets { get; }

    public PreferenceStore Preferences { get; }

    public ISpeakers Speakers { get; }

    public ILogger Log { get; }

    public RandomSource Random { get; }

    /// <summary>The parent of the current scene's objects and of the persistent ones.</summary>
    public SceneObject Root { get; }

    public SceneLoader Scenes { get; }

    public InputSystem Input { get; }

    public GameClock Time { get; } = new();

    public Camera Camera { get; } = new();

    /// <summary>The rigid bodies and colliders of this stage.</summary>
    public PhysicsWorld Physics { get; }

    public NotificationHub Notifications { get; } = new();

    /// <summary>The language tag that picks the fallback font, since Japanese and Chinese draw shared characters differently.</summary>
    public string TextLanguage { get; set; } = "en";

    internal RoutineScheduler Routines { get; }

    /// <summary>Runs one frame. Drawing is the <see cref="Renderer"/>'s business and may be skipped.</summary>
    public void Step()
    {
        Time.BeginFrame();
        Input.Dispatch();
        RunPendingStarts();
        if (!Time.IsStopped)
        {
            while (Time.BeginFixedStep())
            {
                RunOnEachComponent(static component => component.FixedUpdate());
                Physics.Step(GameClock.FixedStepTime);
                RunOnEachComponent(static component => component.AfterFixedUpdate());
                Routines.ResumeAfterFixedStep();
            }

            RunOnEachComponent(static component => component.Update());
            Routines.ResumeAfterFrame();
        }

        RemoveDestroyed();
        Scenes.SwitchIfAsked();

        // What this frame brought to life must not be drawn half set up.
        RunPendingStarts();
        RunOnEachComponent(static component => component.LateUpdate());
    }

    /// <summary>Rises whenever an object or component joins, leaves, starts, stops, or comes into or out of play.</summary>
    internal int TreeChanges { get; set; }

    /// <summary>Every trigger on a live object, in tree order; kept from one call to the next while the tree stays as it is.</summary>
    internal List<BoxTrigger> Triggers
    {
        get
        {
            if (triggersCollectedAt != TreeChanges)
            {
                triggers.Clear();
                triggers.AddRange(Root.GetInChildren<BoxTrigger>());
                triggersCollectedAt = TreeChanges;
            }

            return triggers;
        }
    }

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => Root.Find(name);

    public IEnumerable<SceneObject> FindAllWithTag(string tag) => Root.ActiveDescendants().Where(found => found.Tag == tag);

    /// <summary>Registers what would be a static elsewhere, to live as long as this stage.</summary>
    public void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T Service<T>()
        where T : class => (T)services[typeof(T)];

    internal void QueueStart(Component component) => pendingStarts.Enqueue(component);

    internal void QueueRemoval(SceneObject sceneObject) => destroyed.Add(sceneObject);

    /// <summary>Runs game code so that its failure is logged and the frame goes on. A broken asset does end the game.</summary>
    internal void Guard<T>(T subject, Action<T> action)
        where T : notnull
    {
        try
        {
            action(subject);
        }
        catch (Exception exception) when (exception is not AssetException)
        {
            Log.LogError(exception, "{Subject} failed", subject);
        }
    }

    internal void RemoveDestroyed()
    {
        // By index: an object's farewell may destroy others.
        for (var i = 0; i < destroyed.Count; i++)
        {
            destroyed[i].Remove();
        }

        destroyed.Clear();
    }

    private void RunPendingStarts()
    {
        while (pendingStarts.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    private void RunOnEachComponent(Action<Component> callback)
    {
        // An idle screen changes nothing from one call to the next, and walking the whole tree each time cost the most.
        if (runningCollectedAt != TreeChanges)
        {
            running.Clear();
            Root.CollectRunning(running);
            runningCollectedAt = TreeChanges;
        }

        foreach (var component in running)
        {
            if (component.IsRunning)
            {
                Guard(component, callback);
            }
        }
    }
}
