/*
 * Mirrors the mission manager's banner text and its two visibility flags into a pill and a badge.
 * One refresh runs at the start and another on each Changed event, so a change that raises no
 * event stays unseen until the next one. The code that owns the menu places Banner and Notify.
 */
using Engine.Interface;

namespace Arcade.Cannon.Missions;

/// <summary>Keeps the menu's line about the mission, and the dot on its button, true to the mission.</summary>
internal sealed class MissionSigns : Behaviour
{
    private readonly CannonMissionManager _missions;
    private readonly Label _line = new(style: TextStyle.Button);

    public MissionSigns(CannonMissionManager missions)
    {
        _missions = missions;
        Banner = new Pill { new Icon("flag") { Color = Theme.Gold }, _line }.AtLeast(height: Space.LargeIcon);
    }

    public Element Banner { get; }

    public Element Notify { get; } = new Element { IgnoresPointer = true }
        .Skinned(Skins.Badge).Sized(Space.Large, Space.Large).Floating(Anchor.TopRight, Space.Small);

    protected override void Created() => _missions.Changed += Refresh;

    protected override void Started() => Refresh();

    private void Refresh() =>
        (_line.Text, Banner.IsShown, Notify.IsShown) = (_missions.MissionBanner, _missions.canShowMissionBanner, _missions.MissionNotify);
}
