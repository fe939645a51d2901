namespace Engine.Interface;

/// <summary>While this runs, the arrow keys and the gamepad belong to the game. They still work a modal layer.</summary>
public sealed class KeysSteer : Behaviour
{
    protected override void Enabled() => World.Get<UserInterface>().Focus.Steerers++;

    protected override void Disabled() => World.Get<UserInterface>().Focus.Steerers--;
}
