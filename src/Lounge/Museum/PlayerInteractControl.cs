using Engine.Interface;
using Engine.Physics;
using Lounge.Controls;

namespace Lounge.Museum;

/// <summary>Notices the exhibit that its figure stands before. There the jump opens and closes the exhibit's details.</summary>
public sealed class PlayerInteractControl(StudioInputs inputs) : Behaviour, ITriggerListener
{
    private readonly List<MuseumExhibit3D> _inReach = [];
    private MuseumExhibit3D? _offered;

    public bool isLooking => _offered is not null;

    public void TriggerEntered(Collider other)
    {
        if (other.Owner.GetAbove<MuseumExhibit3D>() is { } exhibit)
            _inReach.Add(exhibit);
    }

    public void TriggerLeft(Collider other)
    {
        if (other.Owner.GetAbove<MuseumExhibit3D>() is { } exhibit)
            _inReach.Remove(exhibit);
    }

    /// <summary>This comes before any <see cref="Behaviour.Update"/>, and so takes the press before the figure can jump.</summary>
    protected override void PhysicsStep()
    {
        var nearest = Nearest();
        if (nearest != _offered)
        {
            _offered = nearest;
            MuseumManager.Instance?.ToggleInteract(isLooking, nearest?.BaseData);
        }
        if (!isLooking || !inputs.jump || UserInterface.Current.HasKeyboard)
            return;
        inputs.jump = false;
        MuseumManager.Instance?.ToggleDetailer();
    }

    /// <summary>In a corner two exhibits are in reach at once.</summary>
    private MuseumExhibit3D? Nearest()
    {
        MuseumExhibit3D? nearest = null;
        foreach (var exhibit in _inReach)
        {
            if (nearest is null || DistanceTo(exhibit) < DistanceTo(nearest))
                nearest = exhibit;
        }
        return nearest;
    }

    private float DistanceTo(MuseumExhibit3D exhibit) => Vector3.Distance(Owner.Position, exhibit.Owner.Position);
}
