using Arcade.Cannon.Guns;
using Engine.Input;
using Lounge.Controls;

namespace Arcade.Cannon.Run;

/// <summary>The trigger: pressing charges the cannon that the player sits in, and letting go fires it. Jump fires at once.</summary>
public sealed class FireControl(StudioInputs inputs) : Behaviour
{
    public const Key FireKey = Key.F;
    public const Key FireButton = Key.PadWest;

    /// <summary>The cannon that the player sits in.</summary>
    public CannonObject? CurrentCannon { get; set; }

    public bool IsHoldingFire { get; private set; }

    /// <summary>Not in the tick in which a pause ends either: a press in that one is the press that ended it.</summary>
    public bool CanFire => CurrentCannon is not null && World.Time is { Scale: > 0, Delta: > 0 };

    public void PrepareFire()
    {
        IsHoldingFire = true;
        if (CanFire)
            CurrentCannon!.HoldCannonFire();
    }

    /// <summary>Only a release that had its press fires, so the press that starts the run does not.</summary>
    public void DoFire()
    {
        var wasHeld = IsHoldingFire;
        IsHoldingFire = false;
        if (wasHeld && CanFire)
            CurrentCannon!.Fire();
    }

    protected override void Update()
    {
        var input = World.Input;
        if ((input.WasPressed(FireKey) || input.WasPressed(FireButton)) && CannonGameManager.Instance.Player.IsInPlay)
            PrepareFire();
        if (input.WasReleased(FireKey) || input.WasReleased(FireButton))
            DoFire();
        if (inputs.jump && CanFire)
            CurrentCannon!.Fire();
        inputs.jump = false;
    }
}
