namespace Lounge.Studio;

/// <summary>Answers a click on a model. It stands beside the collider that the pointer meets.</summary>
public sealed class BoyClicker(Action OnClickedBoy) : Behaviour
{
    public void Click() => OnClickedBoy();
}
