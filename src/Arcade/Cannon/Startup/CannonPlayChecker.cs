/*
 * Keeps two groups of controls in opposite visibility according to the sign-in state, following
 * the game services' event while enabled.
 */
using Platform.Profile;

namespace Arcade.Cannon.Startup;

/// <summary>Shows either the controls that need the game services, or the one that signs in to them.</summary>
public sealed class CannonPlayChecker : Behaviour
{
    public required IReadOnlyList<SceneObject> AuthenticatedButtons { get; init; }
    public required IReadOnlyList<SceneObject> ConnectButtons { get; init; }

    public static void TryConnecting() => GameServices.Current.SignIn();

    public void ToggleButtons(bool isSignedIn)
    {
        foreach (var button in AuthenticatedButtons)
            button.IsShown = isSignedIn;
        foreach (var button in ConnectButtons)
            button.IsShown = !isSignedIn;
    }

    protected override void Enabled()
    {
        // The event reports only changes, so the present state is applied by hand right after
        // subscribing.
        GameServices.Current.AuthStatusChanged += ToggleButtons;
        ToggleButtons(GameServices.Current.IsSignedIn);
    }

    /// <summary>
    /// Pairs with Enabled, so that switching this off and on does not leave two subscriptions.
    /// </summary>
    protected override void Disabled() => GameServices.Current.AuthStatusChanged -= ToggleButtons;
}
