/*
 * Wires enter buttons to seasonal events and switches the scene pieces as an event starts or ends.
 * SetupEnterButton picks the start method by the function's text. Entering copies the manager's
 * PotentiallyEngagingEvent, so that must be set beforehand. New Year is entered at the press,
 * whereas the Halloween press only invokes a hook, and the event itself begins in
 * StartHalloweenEvent.
 */
using System.Runtime.CompilerServices;
using Engine.Interface;

namespace Online.Events;

/// <summary>What entering a seasonal event does to the lounge. The scene hands it the pieces that it switches.</summary>
public sealed class ZephlinEventHandler : Behaviour
{
    /// <summary>
    /// Remembers the handler added to each button so that it can be taken off later; weak keys let
    /// discarded buttons be collected.
    /// </summary>
    private readonly ConditionalWeakTable<Button, Action> _added = [];

    public static ZephlinEventHandler? Instance => World.Current.Instance<ZephlinEventHandler>();

    public SceneObject? EventUI { get; set; }
    public required SceneObject HalloweenUI { get; init; }
    public required SceneObject HalloweenSet { get; init; }
    public required SceneObject RegularGround { get; init; }

    /// <summary>The studio's New Year set.</summary>
    public required SceneObject GaiaEventScene { get; init; }

    public Action? GaiaStartButtonEvents { get; set; }
    public Action? HalloweenStartButtonEvents { get; set; }

    /// <summary>Makes the button start the event function, in place of the one that it was set up for before.</summary>
    public void SetupEnterButton(Button button, string function)
    {
        // Without this, a button set up for a second event would start both.
        if (_added.Remove(button, out var earlier))
            button.Clicked -= earlier;
        Action? start = function switch
        {
            ZephlinEventData.HalloweenFunction => HalloweenInvoke,
            ZephlinEventData.NewYearFunction => GaiaInvoke,
            _ => null,
        };
        if (start is null)
        {
            // A function not known here leaves the button visible with no start handler; an empty
            // one hides it.
            button.IsShown = function != "";
            return;
        }
        _added.Add(button, start);
        button.Clicked += start;
    }

    public void GaiaInvoke()
    {
        World.Log.LogInformation("Invoker");
        // Entered before the hook runs, so the hook already finds EngagingEvent updated.
        ZephlinEventManager.Instance.EnterEvent();
        GaiaStartButtonEvents?.Invoke();
        GaiaEventScene.Show();
    }

    public void HalloweenInvoke() => HalloweenStartButtonEvents?.Invoke();

    public void StartHalloweenEvent()
    {
        EventUI?.Hide();
        ShowHalloween(true);
        ZephlinEventManager.Instance.EnterEvent();
    }

    public void EndHalloweenEvent()
    {
        ShowHalloween(false);
        ZephlinEventManager.Instance.ExitEvent();
    }

    protected override void Created() => World.TrySetInstance(this);

    /// <summary>
    /// The regular ground is the inverse of the Halloween pieces, so the two grounds swap in one
    /// step.
    /// </summary>
    private void ShowHalloween(bool isOn) => (HalloweenUI.IsShown, HalloweenSet.IsShown, RegularGround.IsShown) = (isOn, isOn, !isOn);
}
