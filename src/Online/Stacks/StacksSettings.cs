using Platform.Settings;

namespace Online.Stacks;

/// <summary>Where the Stacks API is, and which tokens there are ours.</summary>
[SettingsSection("Stacks")]
public sealed record StacksSettings
{
    public Uri? Base { get; init; }

    /// <summary>The collection's asset identifier. Without one, every token of the address is listed.</summary>
    public string Contract { get; init; } = "";

    public static StacksSettings Current => GameSettings.Of<StacksSettings>();
}
