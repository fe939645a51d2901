namespace Engine.Core;

/// <summary>Knows the game's scenes, and replaces one by the next at the end of a tick.</summary>
public sealed class SceneDirector
{
    private readonly List<(string Name, Func<SceneObject> Build)> _scenes = [];
    private readonly World _world;
    private readonly bool _settles;
    private SceneLoad? _pending;
    private long? _settlesAtTick;

    /// <param name="settles">Whether a new scene, once started, has the whole heap collected.</param>
    internal SceneDirector(World world, bool settles) => (_world, _settles) = (world, settles);

    /// <summary>Raised with the scene's name once all of it has been created.</summary>
    public event Action<string>? Loaded;

    public string CurrentName => Root.Name;

    /// <summary>The parent of everything that belongs to the current scene.</summary>
    public SceneObject Root { get; private set; } = SceneObject.CreateRoot("");

    /// <summary>The parent of everything that survives a load.</summary>
    public SceneObject Persistent { get; } = SceneObject.CreateRoot("Persistent");

    /// <summary>Adds a scene. Its index is its place in the order of these calls.</summary>
    public void Register(string name, Func<SceneObject> build) => _scenes.Add((name, build));

    public void Load(string name) => _pending = new SceneLoad(IndexOf(name), readyAtTick: 0);

    public void Load(int index) => Load(_scenes[index].Name);

    /// <summary>Loads a few ticks from now, so that the old scene can first show that it is leaving.</summary>
    public SceneLoad LoadAsync(string name) =>
        _pending = new SceneLoad(IndexOf(name), _world.Time.Ticks + GameLoop.MaxTicksPerFrame + 1);

    public void KeepAcrossLoads(SceneObject sceneObject) => sceneObject.MoveUnder(Persistent);

    /// <summary>The first behaviour of the kind on a shown object.</summary>
    public T? Find<T>() where T : class =>
        Everything().Where(node => node.IsShownInScene).SelectMany(node => node.Behaviours).OfType<T>().FirstOrDefault();

    public IEnumerable<SceneObject> Everything() => Root.Tree().Concat(Persistent.Tree());

    internal void FinishPendingLoad()
    {
        if (_pending is { } load && load.Advance(_world.Time.Ticks))
            Activate(load);
        else if (_world.Time.Ticks >= _settlesAtTick)
            Settle();
    }

    /// <summary>
    /// Once the new scene has started, moves all that it made into the collector's oldest generation, in a tick that the load
    /// has made late anyway. Otherwise the first collections in play would copy it, in the middle of a tick: in the cannon
    /// game, that took up to 24 ms. A collection moves a survivor up one generation at most, and one of the younger
    /// generations alone may leave it where it is; two full ones move all of it, in 10 to 50 ms.
    /// </summary>
    private void Settle()
    {
        _settlesAtTick = null;
        GC.Collect();
        GC.Collect();
    }

    internal void DestroyAll()
    {
        Root.Destroy();
        Persistent.Destroy();
    }

    private void Activate(SceneLoad load)
    {
        _pending = null;
        var (name, build) = _scenes[load.Index];
        Root.Destroy();
        Root = SceneObject.CreateRoot(name);
        _world.Log.LogInformation("Loading scene {Scene}", name);
        _world.Guard(() => Root.Add(build()));
        load.IsDone = true;
        _settlesAtTick = _settles ? _world.Time.Ticks + 1 : null;
        _world.Guard(() => Loaded?.Invoke(name));
    }

    private int IndexOf(string name) =>
        _scenes.FindIndex(scene => scene.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
}
