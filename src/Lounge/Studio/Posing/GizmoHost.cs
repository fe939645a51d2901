using Engine.Gizmos;
using Engine.Physics;

namespace Lounge.Studio.Posing;

/// <summary>The studio's pointer: it works the gizmos, lights and picks bones, and passes other clicks to the avatars.</summary>
public sealed class GizmoHost(GizmoSurface surface, BoneManager bones) : Behaviour
{
    private BonePicker? _hovered;

    public static GizmoHost? Instance => World.Current.Instance<GizmoHost>();

    public GizmoSurface Surface => surface;

    /// <summary>While set, no gizmo is drawn and nothing can be picked.</summary>
    public bool isLobbyMode { get => !surface.IsShown; set => surface.IsShown = !value; }

    public void ToggleLobbyMode(bool state)
    {
        isLobbyMode = state;
        if (state)
            bones.ClearGizmos();
    }

    protected override void Created()
    {
        World.TrySetInstance(this);
        surface.Gizmos.AddRange(bones.BoneRotator, bones.ModelMover);
        surface.Tapped += Tap;
    }

    protected override void Update()
    {
        if (_hovered is { IsDestroyed: false })
            _hovered.ShowHover(false);
        _hovered = surface.HoverPlace is { } place ? BoneAt(place) : null;
        _hovered?.ShowHover(true);
    }

    private void Tap(Vector2 place)
    {
        if (BoneAt(place) is { } bone)
            bone.Pick();
        else if (surface.Lit is null && World.Get<PhysicsWorld>().RayCast(surface.Lens.RayThrough(place), layers: Layers.Handles) is { } hit)
            hit.Collider.Owner.Get<BoyClicker>()?.Click();
    }

    /// <summary>Sticks are small and close together, so the nearest one on screen is taken, also from a little beside it.</summary>
    private BonePicker? BoneAt(Vector2 place)
    {
        var (lens, found, nearest) = (surface.Lens, (BonePicker?)null, BonePicker.Tolerance);
        foreach (var bone in bones.AvailableBones)
        {
            if (bone.DistanceFrom(lens, place) is { } distance && distance < nearest)
                (found, nearest) = (bone, distance);
        }
        return found;
    }
}
