using Engine.Interface.Drawing;

namespace Engine.Gizmos;

/// <summary>
/// Handles round an object, by which the pointer changes its placement. Handles 0, 1 and 2 belong to X, Y and Z.
/// </summary>
public abstract class Gizmo
{
    /// <summary>How far beside a handle the pointer still takes it, in units.</summary>
    protected const float Tolerance = 20;

    /// <summary>Raised before the target changes.</summary>
    public event Action<Gizmo, int>? DragBegun;

    public event Action<Gizmo, int>? DragEnded;

    /// <summary>Aiming elsewhere ends a drag, and so does switching the gizmo off.</summary>
    public SceneObject? Target { get; set => Interrupt(ref field, value); }

    public bool IsEnabled { get; set => Interrupt(ref field, value); }
    public int? DraggedHandle { get; private set; }

    public bool ShowsThrough(in Lens lens) => IsEnabled && Target is { IsShownInScene: true } && lens.Faces(Target.Position);

    public abstract int? HandleAt(in Lens lens, Vector2 place);

    public void BeginDrag(in Lens lens, int handle, Vector2 place)
    {
        DraggedHandle = handle;
        DragBegun?.Invoke(this, handle);
        Grip(lens, handle, place);
    }

    public void DragTo(in Lens lens, Vector2 place)
    {
        if (DraggedHandle is { } handle)
            Follow(lens, handle, place);
    }

    public void EndDrag()
    {
        if (DraggedHandle is not { } handle)
            return;
        DraggedHandle = null;
        DragEnded?.Invoke(this, handle);
    }

    /// <param name="lit">The handle that is under the pointer or held.</param>
    public abstract void Paint(Painter painter, in Lens lens, int? lit);

    protected static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);

    protected abstract void Grip(in Lens lens, int handle, Vector2 place);

    protected abstract void Follow(in Lens lens, int handle, Vector2 place);

    private void Interrupt<T>(ref T setting, T value)
    {
        EndDrag();
        setting = value;
    }
}
