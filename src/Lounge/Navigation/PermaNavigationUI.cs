using Avatar.Records;
using Lounge.Music;
using Online.Claims;
using Online.Events;

namespace Lounge.Navigation;

/// <summary>Switches the lounge from one area to the next by a key, or leaves it for another scene.</summary>
public sealed class PermaNavigationUI(IReadOnlyList<LoungeArea> areas) : Behaviour
{
    public static PermaNavigationUI? Instance => World.Current.Instance<PermaNavigationUI>();

    public required NavigationBar Bar { get; init; }

    /// <summary>The terrace with its camera, which the collection shares with the main menu and the events.</summary>
    public required SceneObject CollectionCamera { get; init; }

    /// <summary>The play mode's on-screen controls, shown while that is the current area.</summary>
    public SceneObject? PlayMobileControls { get; set; }

    /// <summary>The studio's set for a live event. Leaving the area hides it.</summary>
    public SceneObject? GaiaEventScene { get; set; }

    public NavigationState CurrentNavigation { get; private set; } = NavigationState.Main;

    public void TogglePanel(string key)
    {
        Bar.NewNavBar.Hide();
        AudioUIManager.Instance?.TogglePanel(false);
        if (areas.FirstOrDefault(area => area.Destination.Key == key) is not { } chosen || chosen.Destination.State == CurrentNavigation)
            return;

        if (chosen.Destination.Scene is { } scene)
        {
            World.Log.LogInformation(chosen.Destination == Destination.Museum ? "TRYING TO GO MUSEUMING" : "TRYING TO GO LABBING PLEASE");
            World.Scenes.LoadAsync(scene);
        }
        else
        {
            Open(chosen);
        }
    }

    public void UpdateBoy(ZephlinData avatar) => Bar.ShowAvatar(avatar);

    public void CheckClaim()
    {
        Bar.Destinations.ShowClaimBadge(anyWaiting: ClaimManager.ClaimsEligible > 0);
        World.Log.LogWarning("Claims eligible: {Count}", ClaimManager.ClaimsEligible);
    }

    /// <summary>Shows or hides the bar, as the load and a photograph need.</summary>
    public void ToggleHide(bool state) => Bar.IsShown = state;

    protected override void Created() => World.TrySetInstance(this);

    private void Open(LoungeArea chosen)
    {
        // Set first: a panel that opens may press its own key again.
        CurrentNavigation = chosen.Destination.State;
        Bar.Destinations.Select(CurrentNavigation);
        PlayMobileControls?.Hide();
        GaiaEventScene?.Hide();
        foreach (var other in areas.Where(area => area != chosen))
            other.Panel?.Toggle(false);

        CollectionCamera.IsShown = chosen.Destination.IsOnTerrace;
        if (chosen.Destination.IsOnTerrace)
            SoundtrackManager.StartCollection();
        chosen.Panel?.Toggle(true);

        if (CurrentNavigation == NavigationState.Play)
            PlayMobileControls?.Show();
        if (CurrentNavigation == NavigationState.Studio && ZephlinEventManager.Instance.EngagingEvent?.CurrentEventState == EventState.Live)
            GaiaEventScene?.Show();
    }
}
