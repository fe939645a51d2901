using System.Runtime.InteropServices;

namespace Engine.Core;

/// <summary>Where a scene object stands. Y is up, +Z forward and +X right.</summary>
public abstract class Placement
{
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private Matrix4x4 _toWorld;
    private bool _isStale = true;

    /// <summary>Whether a child may have worked out its place since this object was last marked stale.</summary>
    private bool _hasFreshChild;

    private protected Placement() { }

    public SceneObject? Parent { get; private protected set; }

    public Vector3 LocalPosition
    {
        get => _position;
        set => Change(ref _position, value);
    }

    public Quaternion LocalRotation
    {
        get => _rotation;
        set => Change(ref _rotation, value);
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    /// <summary>The local rotation in degrees, applied about Z, then X, then Y.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(_rotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _rotation : Parent.Rotation * _rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world, exact as long as no rotated child stands under an uneven scale.</summary>
    public Vector3 Scale => Parent is null ? _scale : Parent.Scale * _scale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (_isStale)
                Recompute();
            return ref _toWorld;
        }
    }

    private protected List<SceneObject> ChildList { get; } = [];

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    public Vector3 WorldToLocal(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(point, toLocal) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>Turns the object about one of its own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(_rotation * Rotations.About(localAxis, degrees));

    private protected void MarkStale()
    {
        // A stale object never has a fresh descendant, so there is nothing left to do below one.
        if (_isStale)
            return;
        _isStale = true;

        // Most objects are only ever read at the top of their tree, so most moves need not visit the children at all.
        if (!_hasFreshChild)
            return;
        _hasFreshChild = false;
        foreach (var child in CollectionsMarshal.AsSpan(ChildList))
            child.MarkStale();
    }

    /// <summary>Sets the whole local placement at once, as an animation does for each bone in every frame.</summary>
    internal void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == _position && rotation == _rotation && scale == _scale)
            return;
        (_position, _rotation, _scale) = (position, rotation, scale);
        MarkStale();
    }

    /// <summary>Animations set every bone in every frame, though many stand still.</summary>
    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkStale();
    }

    /// <summary>Takes a point of the object's own space into its parent's.</summary>
    internal Matrix4x4 ToParent()
    {
        var local = Matrix4x4.CreateFromQuaternion(_rotation);
        if (_scale != Vector3.One)
            local = Matrix4x4.CreateScale(_scale) * local;
        local.Translation = _position;
        return local;
    }

    private void Recompute()
    {
        var local = ToParent();
        if (Parent is { } parent)
        {
            _toWorld = local * parent.ToWorld;
            parent._hasFreshChild = true;
        }
        else
            _toWorld = local;
        _isStale = false;
    }
}
