/*
 * Wires two panels to one shared floor, so both studios work with the same camera, group and
 * stored poses. The sets are built with that floor's camera, then handed to the panels and to the
 * event handler, which refer to the same objects.
 */
using Lounge.Navigation;
using Lounge.Studio.Sets;
using Online.Events;

namespace Lounge.Studio;

/// <summary>Both studios with their sets, and the ways from an event into them.</summary>
public sealed class StudioArea : SceneObject
{
    public StudioArea() : base("Studios")
    {
        var floor = new StudioFloor();
        var (cyclorama, graveyard) = (StudioSets.Cyclorama(floor.Camera), StudioSets.Graveyard(floor.Camera));
        // Takes the cyclorama because the terrace hides it while shown and brings it back
        // afterwards.
        var terrace = new NewYearTerrace(floor.Camera, cyclorama);
        NewYear = new HNYEvent(terrace.BGOne, terrace.BGTwo);

        Regular = new StudioPanelUI(floor, [cyclorama, terrace, NewYear.NYBg], isHalloween: false, NewYear);
        Halloween = new StudioPanelUI(floor, [graveyard], isHalloween: true);
        // Has to follow the Halloween panel, whose view it reads. The navigation is looked up only
        // when a start button runs.
        Events = new ZephlinEventHandler
        {
            HalloweenUI = Halloween.View.HalloweenUI,
            HalloweenSet = graveyard,
            RegularGround = cyclorama,
            GaiaEventScene = terrace,
            GaiaStartButtonEvents = () => PermaNavigationUI.Instance?.TogglePanel(Destination.Studio.Key),
            HalloweenStartButtonEvents = () => PermaNavigationUI.Instance?.TogglePanel(Destination.Halloween.Key),
        };
        Add(floor);
        Add(Events);
    }

    public StudioPanelUI Regular { get; }
    public StudioPanelUI Halloween { get; }
    public HNYEvent NewYear { get; }
    public ZephlinEventHandler Events { get; }
}
