using Engine.Interface;

namespace Platform.Hosting;

/// <summary>Shows waiting notices as toasts, with a pause after each so that a burst of them can be read.</summary>
public sealed class NoticePresenter(World world) : IWorldSystem
{
    private const double SecondsBetween = 1.5;

    private double _nextAt;

    public void Tick(TickPhase phase)
    {
        if (phase != TickPhase.Input || world.Time.UnscaledElapsed < _nextAt || world.Get<Notices>().Take() is not { } text)
            return;
        _nextAt = world.Time.UnscaledElapsed + SecondsBetween;
        Toast.Show(text, "bell");
    }
}
