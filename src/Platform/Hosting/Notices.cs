namespace Platform.Hosting;

/// <summary>Things that the player must be told, kept until there is a screen to tell them on.</summary>
public sealed class Notices
{
    private readonly Queue<string> _waiting = new();

    public static Notices Current => World.Current.Get<Notices>();

    public IReadOnlyCollection<string> Waiting => _waiting;

    public void Post(string text)
    {
        if (!_waiting.Contains(text))
            _waiting.Enqueue(text);
    }

    public string? Take() => _waiting.TryDequeue(out var text) ? text : null;
}
