namespace Arcade.Cannon.Run;

/// <summary>Stops game time for as long as the player, an open panel or a window in the background asks for it.</summary>
public sealed class GamePause : Behaviour
{
    private Reasons _reasons;

    /// <summary>Raised with whether the player has paused.</summary>
    public event Action<bool>? Toggled;

    [Flags]
    private enum Reasons
    {
        None = 0,
        Player = 1,
        Panel = 2,
        Background = 4,
    }

    public void TogglePause() => SetByPlayer(!_reasons.HasFlag(Reasons.Player));

    public void CancelPauseEarly() => SetByPlayer(false);

    /// <summary>For a panel that covers the run.</summary>
    public void PauseApplication() => Set(Reasons.Panel, true);

    public void ResumeApplication() => Set(Reasons.Panel, false);

    protected override void ApplicationPaused(bool paused) => Set(Reasons.Background, paused);

    protected override void Destroyed() => World.Time.Scale = 1;

    private void SetByPlayer(bool paused)
    {
        Set(Reasons.Player, paused);
        Toggled?.Invoke(paused);
    }

    private void Set(Reasons reason, bool holds)
    {
        _reasons = holds ? _reasons | reason : _reasons & ~reason;
        World.Time.Scale = _reasons == Reasons.None ? 1 : 0;
    }
}
