namespace Platform.Helpers;

/// <summary>The version of the game's content, which the update notes may raise.</summary>
public static class GlobalVars
{
    public static int CurrentVersion
    {
        get => World.Current.Get<State>().Version;
        set => World.Current.Get<State>().Version = value;
    }

    private sealed class State
    {
        public int Version { get; set; } = 11;
    }
}
