using Arcade.Cannon.Saving;
using Arcade.Cannon.Settings;
using Platform.Cloud;
using Platform.Stores;

namespace Arcade.Cannon.Run;

/// <summary>Decides when the player is given a hint, the tutorial or a cheer. The run screen shows them.</summary>
public sealed class RunCoach
{
    private const double LuckySeconds = 0.1;

    private double _luckyUntil;
    private Aid _aid;

    public event Action<Aid>? AidChanged;
    public event Action<Cheer>? Cheered;
    public event Action? TutorialDue;

    public void ToggleClickAid() => ShowAid(Aid.Click);

    public void ToggleHoldAid() => ShowAid(Aid.Hold);

    public void EndAid()
    {
        if (_aid == Aid.None)
            return;
        _aid = Aid.None;
        AidChanged?.Invoke(_aid);
        BeginWellDone();
    }

    public void TryShowTutorial()
    {
        if (SaveStore.Current.GetBool(CannonKeys.TutorialShown))
            return;
        MirroredSaves.SetBool(CannonKeys.TutorialShown, true);
        TutorialDue?.Invoke();
    }

    public void BeginWellDone() => Begin(Cheer.WellDone);

    public void BeginGreat() => Begin(Cheer.GreatShot);

    public void BeginPoweredUp() => Cheered?.Invoke(Cheer.PoweredUp);

    public void BeginLucky()
    {
        _luckyUntil = World.Current.Time.Elapsed + LuckySeconds;
        Cheered?.Invoke(Cheer.LuckyBreak);
    }

    private void Begin(Cheer cheer)
    {
        if (World.Current.Time.Elapsed >= _luckyUntil)
            Cheered?.Invoke(cheer);
    }

    private void ShowAid(Aid aid)
    {
        if (!CannonGamePrefs.GetTipsState())
            return;
        _aid = aid;
        AidChanged?.Invoke(aid);
    }
}

/// <summary>The hint for the cannon that the player sits in.</summary>
public enum Aid
{
    None,
    Click,
    Hold,
}

/// <summary>A banner that flashes up in a run.</summary>
public enum Cheer
{
    WellDone,
    GreatShot,
    LuckyBreak,
    PoweredUp,
}
