/*
 * Holds the portal's base address; while it is null, EventManager reads no events.
 */
using Platform.Settings;

namespace Online.Events;

/// <summary>Where the events portal is.</summary>
[SettingsSection("Events")]
public sealed record EventSettings
{
    public Uri? Base { get; init; }

    public static EventSettings Current => GameSettings.Of<EventSettings>();
}
