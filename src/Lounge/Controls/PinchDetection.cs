namespace Lounge.Controls;

/// <summary>Keeps a whole action set enabled for as long as its object is.</summary>
public sealed class PinchDetection : Behaviour
{
    public InputActionsHandler controls { get; } = new();

    protected override void Enabled() => controls.Enable();

    protected override void Disabled() => controls.Disable();
}
