using Engine.Interface;
using Engine.Physics;
using Lounge.Controls;

namespace Lounge.Museum;

/// <summary>Notices the exhibit that its figure stands before. There the jump opens and closes the exhibit's details.</summary>
public sealed class PlayerInteractControl(StudioInputs inputs) : Behaviour, ITriggerListener
{
    private Collider? _reach;

    public bool isLooking => _reach is not null;

    public void TriggerEntered(Collider other)
    {
        if (other.Owner.GetAbove<MuseumExhibit3D>() is not { } exhibit)
            return;
        _reach = other;
        MuseumManager.Instance?.ToggleInteract(true, exhibit.BaseData);
    }

    /// <summary>In a corner two reaches overlap, and leaving the earlier one must not take the later one's prompt away.</summary>
    public void TriggerLeft(Collider other)
    {
        if (other != _reach)
            return;
        _reach = null;
        MuseumManager.Instance?.ToggleInteract(false, null);
    }

    /// <summary>This comes before any <see cref="Behaviour.Update"/>, and so takes the press before the figure can jump.</summary>
    protected override void PhysicsStep()
    {
        if (!isLooking || !inputs.jump || UserInterface.Current.HasKeyboard)
            return;
        inputs.jump = false;
        MuseumManager.Instance?.ToggleDetailer();
    }
}
