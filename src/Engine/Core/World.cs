using Engine.Content;
using Engine.Input;

namespace Engine.Core;

/// <summary>One running game. All state hangs off a world, so several can run side by side, one per thread.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? t_current;

    private readonly Dictionary<Type, object> _services = [];
    private readonly Dictionary<Type, Behaviour> _instances = [];
    private readonly List<IWorldSystem> _systems = [];
    private readonly List<IDisposable> _owned = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly BehaviourList _behaviours = new();
    private bool _isDisposed;

    /// <summary>Creates the world and makes the calling thread its game thread.</summary>
    public World(WorldOptions options)
    {
        Clock = options.Clock;
        Random = new RandomSource(options.Seed);
        Content = options.Content;
        Log = options.Log;
        Window = options.Window;
        Thread = new GameThread(this);
        Scheduler = new Scheduler(this);
        MakeCurrent();
        Scenes = new SceneDirector(this, options.HasProcessToItself);
    }

    /// <summary>Raised for every exception that a callback lets out. The game goes on; a test or a tour fails.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The world of the calling thread.</summary>
    public static World Current => t_current ?? throw new InvalidOperationException("This is not a game thread.");

    public TimeProvider Clock { get; }
    public RandomSource Random { get; }
    public ContentLibrary Content { get; }
    public ILogger Log { get; }
    public IWindow Window { get; }
    public SceneDirector Scenes { get; }
    public GameThread Thread { get; }
    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public bool IsQuitRequested { get; private set; }

    /// <summary>The services that take part in the loop, in the order in which they were first asked for.</summary>
    public IReadOnlyList<IWorldSystem> Systems => _systems;

    internal Scheduler Scheduler { get; }

    public void MakeCurrent()
    {
        t_current = this;
        SynchronizationContext.SetSynchronizationContext(Thread.Context);
    }

    /// <summary>Hands the world a service that cannot make itself. The world disposes it.</summary>
    public T Provide<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        if (service is IWorldSystem system && !_systems.Contains(system))
            _systems.Add(system);
        if (service is IDisposable disposable && !_owned.Contains(disposable))
            _owned.Add(disposable);
        return service;
    }

    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This world was given no {typeof(T).Name}.");

    public T? Find<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    /// <summary>The world's one <typeparamref name="T"/>, made on first use. This is where "static" state lives.</summary>
    public T Get<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>The behaviour that stands for its type, or none once its object is destroyed.</summary>
    public T? Instance<T>() where T : Behaviour =>
        _instances.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } instance ? instance : null;

    public void SetInstance<T>(T instance) where T : Behaviour => _instances[typeof(T)] = instance;

    /// <summary>Registers the behaviour unless a living one of its type already is, and tells whether it did.</summary>
    public bool TrySetInstance<T>(T instance) where T : Behaviour
    {
        if (Instance<T>() is { } existing)
            return existing == instance;
        SetInstance(instance);
        return true;
    }

    /// <summary>Brings an object to life at the top of the current scene.</summary>
    public T Spawn<T>(T sceneObject) where T : SceneObject => Scenes.Root.Add(sceneObject);

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Tick()
    {
        MakeCurrent();
        Time.Advance();
        Input.BeginTick();
        RunSystems(TickPhase.Input);
        Thread.RunPending();
        _behaviours.Run(Callback.Started);
        if (Time.Delta > 0)
        {
            _behaviours.Run(Callback.PhysicsStep);
            RunSystems(TickPhase.Physics);
        }
        _behaviours.Run(Callback.Update);
        Scheduler.Tick();
        RunSystems(TickPhase.Animation);
        _behaviours.Run(Callback.AfterUpdate);
        RunSystems(TickPhase.Posing);
        Scenes.FinishPendingLoad();
        RunSystems(TickPhase.Late);
        _behaviours.DropDestroyed();
    }

    /// <summary>Called by the host once a frame has been drawn, before it is shown.</summary>
    public void EndFrame()
    {
        Time.EndFrame();
        Scheduler.EndFrame();
    }

    /// <summary>Called by the host when the window loses or regains the focus.</summary>
    public void SetPaused(bool paused) => _behaviours.Run(paused ? Callback.Paused : Callback.Resumed);

    public void RequestQuit() => IsQuitRequested = true;

    public void ReportFault(Exception exception)
    {
        Log.LogError(exception, "A callback failed");
        Faulted?.Invoke(exception);
    }

    /// <summary>Runs a callback that must not take the loop down with it.</summary>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            ReportFault(exception);
        }
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        MakeCurrent();
        _behaviours.Run(Callback.Quitting);
        Scenes.DestroyAll();
        for (var i = _owned.Count - 1; i >= 0; i--)
            Guard(_owned[i].Dispose);
        t_current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    internal void Register(Behaviour behaviour) => _behaviours.Add(behaviour);

    internal void NoteRunning(Behaviour behaviour) => _behaviours.NoteRunning(behaviour);

    internal void NoteDestroyed() => _behaviours.NoteDestroyed();

    private void RunSystems(TickPhase phase)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            try
            {
                _systems[i].Tick(phase);
            }
            catch (Exception exception)
            {
                ReportFault(exception);
            }
        }
    }
}
