using Engine.Graphics;
using Engine.Interface;
using Engine.Interface.Drawing;

namespace Engine.Gizmos;

/// <summary>Fills the window, draws gizmos over the scene and hands them the pointer.</summary>
public sealed class GizmoSurface : PointerSurface
{
    /// <summary>A handle starts to move after so many units, which is sooner than a list starts to scroll.</summary>
    private const float Slack = 5;

    private readonly Camera _camera;
    private (Gizmo Gizmo, int Handle)? _pressed;

    public GizmoSurface(Camera camera)
    {
        _camera = camera;
        Pressed += pointer => _pressed = HandleAt(ToUnits(pointer.Pixel));
        Dragged += Drag;
        Released += Release;
    }

    /// <summary>
    /// A click that dragged nothing, with its place in units. Also one on a handle: something may lie under that.
    /// </summary>
    public event Action<Vector2>? Tapped;

    public List<Gizmo> Gizmos { get; } = [];
    public Lens Lens => new(_camera);

    /// <summary>Where the mouse is, in units, unless a panel is in its way.</summary>
    public Vector2? HoverPlace => IsHovered && !IsPressed ? ToUnits(World.Input.MousePosition) : null;

    /// <summary>The handle that is held, or else the one under the mouse.</summary>
    public (Gizmo Gizmo, int Handle)? Lit => _pressed ?? (HoverPlace is { } place ? HandleAt(place) : null);

    protected internal override void Paint(Painter painter)
    {
        var (lens, lit) = (Lens, Lit);
        foreach (var gizmo in Gizmos)
        {
            if (gizmo.ShowsThrough(lens))
                gizmo.Paint(painter, lens, gizmo == lit?.Gizmo ? lit.Value.Handle : null);
        }
    }

    private Vector2 ToUnits(Vector2 pixel) => pixel / Ui.PixelsPerUnit;

    private (Gizmo, int)? HandleAt(Vector2 place)
    {
        var lens = Lens;
        foreach (var gizmo in Gizmos)
        {
            if (gizmo.ShowsThrough(lens) && gizmo.HandleAt(lens, place) is { } handle)
                return (gizmo, handle);
        }
        return null;
    }

    private void Drag(Pointer pointer)
    {
        var lens = Lens;
        if (_pressed is not var (gizmo, handle) || !gizmo.ShowsThrough(lens))
            return;
        if (gizmo.DraggedHandle is null && pointer.Travel.Length() > Slack)
            gizmo.BeginDrag(lens, handle, ToUnits(pointer.StartPixel));
        gizmo.DragTo(lens, ToUnits(pointer.Pixel));
    }

    private void Release(Pointer pointer)
    {
        if (!pointer.HasDragged && _pressed?.Gizmo.DraggedHandle is null && IsShownInScene)
            Tapped?.Invoke(ToUnits(pointer.Pixel));
        _pressed?.Gizmo.EndDrag();
        _pressed = null;
    }
}
