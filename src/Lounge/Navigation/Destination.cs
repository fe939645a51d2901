using Platform.Scenes;

namespace Lounge.Navigation;

/// <summary>A place that the navigation leads to: its key, and how its buttons look.</summary>
public sealed record Destination(string Key, NavigationState State, string Label, string Icon, Color Color, string Blurb)
{
    public static Destination Home { get; } = new("MAIN", NavigationState.Main, "Home", "home", Color.Hex(0xB592FF), "");

    public static Destination Collection { get; } =
        new("COLLECTION", NavigationState.Collection, "Collection", "collection", Color.Hex(0xB592FF), "Meet your avatars");

    public static Destination Lobby { get; } =
        new("LOBBY", NavigationState.Lobby, "Lobby", "lobby", Color.Hex(0xFF9CC6), "The party on the roof");

    public static Destination Studio { get; } =
        new("STUDIO", NavigationState.Studio, "Studio", "studio", Color.Hex(0x8CCBFF), "Pose and photograph");

    /// <summary>Reached from its event, so it has no button.</summary>
    public static Destination Halloween { get; } = Studio with { Key = "HALLOWEEN", State = NavigationState.Halloween, Label = "" };

    public static Destination Play { get; } = new("PLAY", NavigationState.Play, "Play", "walk", Color.Hex(0x7FE0A8), "Run about the park");

    public static Destination Arcade { get; } =
        new("ARCADE", NavigationState.Arcade, "Arcade", "arcade", Color.Hex(0xFF9A8B), "Two games to master");

    public static Destination Claims { get; } =
        new("CLAIM", NavigationState.Claim, "Claims", "gift", Color.Hex(0xFFD166), "Gifts for your wallet");

    public static Destination Events { get; } =
        new("EVENTS", NavigationState.Events, "Events", "events", Color.Hex(0xF0A6FF), "What is on at the club");

    public static Destination Lab { get; } =
        new("LAB", NavigationState.Labs, "Lab", "lab", Color.Hex(0x6FE3DA), "Build one of your own") { Scene = SceneNames.Lab };

    public static Destination Museum { get; } =
        new("MUSEUM", NavigationState.Museum, "Museum", "museum", Color.Hex(0xC4CCF5), "How it all began") { Scene = SceneNames.Museum };

    public static Destination Bar { get; } =
        new("BAR", NavigationState.Bar, "Bar", "bar", Color.Hex(0xFFB870), "Join the regulars") { Scene = SceneNames.Bar };

    /// <summary>In the order of their buttons.</summary>
    public static IReadOnlyList<Destination> WithButtons { get; } =
        [Home, Collection, Lobby, Studio, Play, Arcade, Claims, Events, Lab, Museum, Bar];

    /// <summary>The scene to load, for a place that is no area of the lounge.</summary>
    public string? Scene { get; init; }

    /// <summary>Whether the place stands before the collection's terrace, and has its music.</summary>
    public bool IsOnTerrace => State is NavigationState.Main or NavigationState.Collection or NavigationState.Events;
}

/// <summary>A destination that the lounge offers, with the panel that opens for it unless it is a scene of its own.</summary>
public sealed record LoungeArea(Destination Destination, AreaPanel? Panel = null);
