using System.Collections;

namespace Engine.Core;

/// <summary>
/// A node of the scene tree. Build it with nested initialisers; it comes to life when it is added to one that lives.
/// </summary>
public class SceneObject(string name = "") : Placement, IEnumerable<SceneObject>
{
    private readonly List<Behaviour> _behaviours = [];
    private bool _isShown = true;

    public string Name { get; set; } = name;
    public World World { get; } = World.Current;
    public IReadOnlyList<SceneObject> Children => ChildList;
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;
    public bool IsInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the object lives in a scene, and it and all above it are shown.</summary>
    public bool IsShownInScene { get; private set; }

    /// <summary>The object's own switch. Hiding stops its behaviours and routines, and those of all below it.</summary>
    public bool IsShown
    {
        get => _isShown;
        set
        {
            if (_isShown == value)
                return;
            _isShown = value;
            Settle();
            Parent?.ChildrenChanged();
        }
    }

    /// <summary>How often the object has gone from shown to hidden. A routine outlives none of these.</summary>
    internal int TimesHidden { get; private set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Makes the object the last child, keeping its local placement.</summary>
    public T Add<T>(T child) where T : SceneObject => Insert(ChildList.Count, child);

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void Add(Behaviour behaviour) => Attach(behaviour);

    public T Attach<T>(T behaviour) where T : Behaviour
    {
        if (behaviour.Owner is not null)
            throw new InvalidOperationException($"This {behaviour.GetType().Name} is already on '{behaviour.Owner.Name}'.");
        behaviour.Owner = this;
        _behaviours.Add(behaviour);
        if (IsInScene)
        {
            behaviour.Create();
            behaviour.Refresh();
        }
        return behaviour;
    }

    /// <summary>Destroys one behaviour and leaves the object as it is.</summary>
    public void Remove(Behaviour behaviour)
    {
        if (_behaviours.Remove(behaviour))
            behaviour.Destroy();
    }

    public T Insert<T>(int index, T child) where T : SceneObject
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || child.IsDestroyed, child);
        child.Detach();
        child.Parent = this;
        ChildList.Insert(Math.Min(index, ChildList.Count), child);
        child.MarkStale();
        ChildrenChanged();
        child.Settle();
        return child;
    }

    /// <summary>Moves under another parent without moving in the world.</summary>
    public void MoveUnder(SceneObject parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        parent.Add(this);
        (Position, Rotation, LocalScale) = (position, rotation, scale / parent.Scale);
    }

    /// <summary>Ends the object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        IsShownInScene = IsInScene = false;
        foreach (var behaviour in _behaviours.ToArray())
            behaviour.Destroy();
        DestroyChildren();
        Destroyed();
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in ChildList.ToArray())
            child.Destroy();
    }

    /// <summary>The first behaviour of the kind on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                return match;
        }
        return null;
    }

    public List<SceneObject>.Enumerator GetEnumerator() => ChildList.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>A child came, went, moved in the order, or was shown or hidden.</summary>
    protected virtual void ChildrenChanged() { }

    /// <summary><see cref="IsShownInScene"/> has changed. Must not change the tree.</summary>
    protected virtual void VisibilityChanged() { }

    protected virtual void Destroyed() { }

    internal static SceneObject CreateRoot(string name) => new(name) { IsInScene = true, IsShownInScene = true };

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?.ChildList.Remove(this);
        parent?.ChildrenChanged();
    }

    /// <summary>Brings the subtree in line with its parent: all flags first, so that no callback sees half a change.</summary>
    private void Settle()
    {
        if (Parent is not { IsInScene: true })
            return;
        var affected = new List<Behaviour>();
        UpdateFlags(affected);
        foreach (var behaviour in affected)
            behaviour.Create();
        foreach (var behaviour in affected)
            behaviour.Refresh();
    }

    private void UpdateFlags(List<Behaviour> affected)
    {
        var shown = _isShown && Parent!.IsShownInScene;
        if (IsDestroyed || (IsInScene && shown == IsShownInScene))
            return;
        IsInScene = true;
        if (shown != IsShownInScene)
        {
            IsShownInScene = shown;
            TimesHidden += shown ? 0 : 1;
            VisibilityChanged();
        }
        affected.AddRange(_behaviours);
        foreach (var child in ChildList)
            child.UpdateFlags(affected);
    }
}
