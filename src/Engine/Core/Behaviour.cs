namespace Engine.Core;

/// <summary>What a scene object does. The callbacks below stand in the order in which they come.</summary>
public abstract class Behaviour
{
    private bool _isEnabled = true;
    private bool _hasStarted;

    /// <summary>The object that carries this behaviour; known from the moment it is added to one.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public World World => Owner.World;

    /// <summary>Whether the behaviour is created, enabled, and on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Refresh();
        }
    }

    /// <summary>The seconds of game time in this tick; 0 while time stands still.</summary>
    protected float DeltaTime => World.Time.Delta;

    internal bool IsCreated { get; private set; }

    internal bool HasStarted => _hasStarted;

    /// <summary>Whether the world's list of those that are to start holds this one.</summary>
    internal bool IsWaitingToStart { get; set; }

    /// <summary>The place in the order of creation, which is the order of callbacks.</summary>
    internal long Order { get; set; }

    /// <summary>Runs the routine up to its first wait. It stops when the object is hidden or destroyed.</summary>
    public RoutineRun StartRoutine(Routine routine) => World.Scheduler.Start(new RoutineRun(this, routine));

    /// <summary>Makes a call after some game time, also when the object has been hidden meanwhile.</summary>
    public DelayedCall After(float seconds, Action call) => World.Scheduler.Start(new DelayedCall(this, seconds, call));

    public void CancelDelayedCalls() => World.Scheduler.CancelDelayedCalls(this);

    /// <summary>Starts asynchronous work that resumes on the game thread for as long as this behaviour lives.</summary>
    public void Run(Func<Task> work) => World.Thread.Run(work, this);

    /// <summary>Once, shown or hidden, when the whole tree that it arrives in is built and connected.</summary>
    protected virtual void Created() { }

    protected virtual void Enabled() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected virtual void Started() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Update() { }

    protected virtual void AfterUpdate() { }

    /// <summary>The window lost (true) or regained (false) the focus.</summary>
    protected virtual void ApplicationPaused(bool paused) { }

    protected virtual void ApplicationQuitting() { }

    protected virtual void Disabled() { }

    protected virtual void Destroyed() { }

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        World.Register(this);
        Invoke(Callback.Created);
    }

    internal void Refresh()
    {
        var shouldRun = IsCreated && !IsDestroyed && _isEnabled && Owner.IsShownInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            World.NoteRunning(this);
        Invoke(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (!IsCreated)
            return;
        World.NoteDestroyed();
        Invoke(Callback.Destroyed);
    }

    internal void Step(Callback callback)
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Invoke(Callback.Started);
        }
        if (callback != Callback.Started && IsRunning)
            Invoke(callback);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: Created(); break;
                case Callback.Enabled: Enabled(); break;
                case Callback.Started: Started(); break;
                case Callback.PhysicsStep: PhysicsStep(); break;
                case Callback.Update: Update(); break;
                case Callback.AfterUpdate: AfterUpdate(); break;
                case Callback.Paused: ApplicationPaused(true); break;
                case Callback.Resumed: ApplicationPaused(false); break;
                case Callback.Quitting: ApplicationQuitting(); break;
                case Callback.Disabled: Disabled(); break;
                case Callback.Destroyed: Destroyed(); break;
            }
        }
        catch (Exception exception)
        {
            World.ReportFault(exception);
        }
    }
}
