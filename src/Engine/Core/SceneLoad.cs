namespace Engine.Core;

/// <summary>A change of scene that has been asked for. A later request replaces it.</summary>
public sealed class SceneLoad
{
    private readonly long _readyAtTick;

    internal SceneLoad(int index, long readyAtTick) => (Index, _readyAtTick) = (index, readyAtTick);

    /// <summary>Clear this to hold the old scene on screen after the new one is ready.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsReady { get; private set; }
    public bool IsDone { get; internal set; }

    internal int Index { get; }

    /// <summary>Tells whether the scene may take over in this tick.</summary>
    internal bool Advance(long tick)
    {
        IsReady = tick >= _readyAtTick;
        return IsReady && AllowActivation;
    }
}
