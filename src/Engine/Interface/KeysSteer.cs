namespace Engine.Interface;

/// <summary>While this runs, the arrow keys and the gamepad belong to the game. They still work a modal layer.</summary>
public sealed class KeysSteer : Behaviour
{
    /// <summary>
    /// Off where the game needs only the sticks and the letter keys, so that the arrow keys, Enter and the pad's cross and
    /// buttons still work the interface.
    /// </summary>
    public bool TakesArrowsAndButtons { get; init; } = true;

    protected override void Enabled() => Count(1);

    protected override void Disabled() => Count(-1);

    private void Count(int change)
    {
        var focus = World.Get<UserInterface>().Focus;
        focus.Steerers += change;
        if (TakesArrowsAndButtons)
            focus.ButtonSteerers += change;
    }
}
