using Brevanto.Engine.Physics;

namespace Brevanto.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. The stage calls its virtual methods; all of them are optional.</summary>
public abstract class Component : ISceneNode
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private bool awake;

    /// <summary>The object that carries this component. One that is placed before it was added to any gets its own.</summary>
    public SceneObject Owner => owner ?? new SceneObject().Add(this).owner!;

    public Stage Stage => Owner.Stage;

    /// <summary>A component that is switched off gets no steps, but its routines go on and it can still be called.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled on a live object.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The length of the running frame or fixed step, in seconds.</summary>
    protected float DeltaTime => Stage.Time.Delta;

    /// <summary>Runs a routine up to its first wait. It ends with its object's activity, and never starts on an inactive one.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        if (Owner.IsLive)
        {
            routines ??= [];
            routines.RemoveAll(old => !old.IsRunning);
            routines.Add(routine);
            Stage.Routines.Start(routine);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopRoutines() => routines?.ForEach(routine => routine.Stop());

    public override string ToString() => $"{GetType().Name} on {Owner}";

    internal void AttachTo(SceneObject carrier) =>
        owner = owner is null ? carrier : throw new InvalidOperationException($"{this} cannot move to another object.");

    internal void Refresh()
    {
        if (owner is null)
        {
            return;
        }

        if (!owner.IsLive)
        {
            StopRoutines();
        }
        else if (!awake)
        {
            awake = true;
            Stage.Guard(this, static component => component.Awake());
        }

        if (IsRunning == (Enabled && owner.IsLive))
        {
            return;
        }

        IsRunning = !IsRunning;
        owner.TreeChanged();
        if (IsRunning && !HasStarted)
        {
            Stage.QueueStart(this);
        }

        Stage.Guard<Component>(this, IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void StartOnce()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            owner!.TreeChanged();
            Stage.Guard(this, static component => component.Start());
        }
    }

    internal void NotifyDestroyed()
    {
        if (awake)
        {
            awake = false;
            Stage.Guard(this, static component => component.OnDestroy());
        }
    }

    /// <summary>Whether the stage calls it in every fixed step and frame. A graphic that never changes by itself needs no calls.</summary>
    internal virtual bool RunsEachFrame => true;

    /// <summary>Every fixed step.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>Every fixed step, once all components have moved: the time for contacts.</summary>
    protected internal virtual void AfterFixedUpdate()
    {
    }

    /// <summary>After the fixed step in which another collider began to overlap a trigger on this object, or this object's trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>After every further fixed step of such an overlap.</summary>
    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>After the fixed step in which such an overlap ended, unless one of the two left play.</summary>
    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>After the fixed step in which a solid collider on this object first touched another.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    /// <summary>Every frame.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Every frame just before drawing, even while time is stopped: for looks that follow from state, not for rules.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Once, when the object first becomes live, even if the component is switched off.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first step, when all objects made with it are awake.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
