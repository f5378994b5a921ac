using Updraft.Engine.Physics;

namespace Updraft.Engine.Scenes;

/// <summary>
/// One piece of an object's look or behaviour. Override the callbacks you need; the loop calls only those components that
/// do. A component of an inactive object gets none, but can still be found and called.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    bool isAwake;
    bool hasStarted;
    List<ScheduledTask>? tasks;

    /// <summary>The object that carries this component, from the moment it is added.</summary>
    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. A disabled component still wakes with its object.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Reconcile();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Where the loop's lists hold this component.</summary>
    internal CallbackSlots Slots;

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    /// <summary>Removes the component at once.</summary>
    public void DestroyNow()
    {
        End();
        Object.Remove(this);
    }

    /// <summary>Runs a routine up to its first wait, and the rest over later frames. It ends if the object is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = Own(new Routine(this, steps));
        routine.Start();
        return routine;
    }

    /// <summary>Calls back after some scaled seconds, even if the object is switched off meanwhile.</summary>
    public DelayedCall CallLater(float seconds, Action callback) => Scheduler.Add(Own(new DelayedCall(seconds, callback)));

    public void StopRoutines() => StopTasks<Routine>();

    public void CancelDelayedCalls() => StopTasks<DelayedCall>();

    public override string ToString() => $"{Object} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first physics step or frame that the component runs in.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every frame callback, routine and animation of this frame.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>A collider on this object, or of its body, began to touch another. Called after the solver.</summary>
    protected internal virtual void OnContact(Contact contact) { }

    /// <summary>A collider on this object, or of its body, began to overlap another, and one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every physics step of such an overlap, the first included.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>The overlap ended, which it also does when the other collider is switched off or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// The object or one above it got a new parent. Called on inactive objects too; it must not change the hierarchy.
    /// </summary>
    protected internal virtual void OnAncestryChanged() { }

    /// <summary>
    /// A direct child came, left or changed places. Called on inactive objects too; it must not change the hierarchy.
    /// </summary>
    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnLayerChanged() { }

    /// <summary>The component was given its object, which may be inactive and half built.</summary>
    private protected virtual void OnAdded() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        Object = owner;
        OnAdded();
    }

    /// <summary>Brings the component in line with its switches. Each callback may flip them, so each step looks again.</summary>
    internal void Reconcile()
    {
        if (Object.IsActive && !isAwake && !IsDestroyed)
        {
            isAwake = true;
            Guarded.Run(static self => self.OnWake(), this);
        }

        SetRunning(Object.IsActive && enabled && !IsDestroyed);
        if (!Object.IsActive)
            StopRoutines();
    }

    internal void StartOnce()
    {
        if (hasStarted || !IsRunning)
            return;

        hasStarted = true;
        ComponentLoop.Enlist(this);
        Guarded.Run(static self => self.OnStart(), this);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        SetRunning(false);
        if (isAwake)
            Guarded.Run(static self => self.OnDestroy(), this);
        StopTasks<ScheduledTask>();
    }

    void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;

        IsRunning = running;
        if (!running)
        {
            TriggerListeners.Remove(this);
            ComponentLoop.Delist(this);
            Guarded.Run(static self => self.OnDisable(), this);
            return;
        }

        if (hasStarted)
            ComponentLoop.Enlist(this);
        else
            ComponentLoop.QueueStart(this);
        TriggerListeners.Add(this);
        Guarded.Run(static self => self.OnEnable(), this);
    }

    T Own<T>(T task) where T : ScheduledTask
    {
        tasks ??= [];
        tasks.RemoveAll(static owned => owned.IsDone);
        tasks.Add(task);
        return task;
    }

    void StopTasks<T>() where T : ScheduledTask
    {
        for (var i = 0; i < tasks?.Count; i++)
            (tasks[i] as T)?.Stop();
    }
}
