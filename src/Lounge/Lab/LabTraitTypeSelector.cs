/*
 * Makes one tab button: the icon stands above the slot's name, and a press passes the slot to the
 * callback. The owning panel compares SelectionType with the listed slot to mark the open tab.
 */
using Avatar.Records;
using Engine.Interface;

namespace Lounge.Lab;

/// <summary>The tab that lists one slot's values.</summary>
internal sealed class LabTraitTypeSelector : Button
{
    private const float LeastWidth = 84;

    public LabTraitTypeSelector(TraitType slot, string icon, Action<TraitType> list) : base($"{slot}", () => list(slot))
    {
        (SelectionType, Skin, MinWidth) = (slot, Skins.Chip, LeastWidth);
        (Flow, AlignChildren, Gap, Padding) = (Flow.Column, Align.Center, Space.None, Space.Small);
        Add([new Icon(icon, Space.Huge), new Label(Label, TextStyle.Fine)]);
    }

    public TraitType SelectionType { get; }
}
