namespace Lounge.Studio;

/// <summary>Keeps a view in step with what it shows, at the end of every tick in which it is on screen.</summary>
internal sealed class Watcher(Action refresh) : Behaviour
{
    protected override void AfterUpdate() => refresh();
}
