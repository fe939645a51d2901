/*
 * Colours a label by event state, while the caller supplies the wording, so rows can use capitals
 * and the details need not.
 */
using Engine.Interface;
using Online.Events;

namespace Lounge.Events;

/// <summary>A small pill in the colour of an event's state.</summary>
internal sealed class StateBadge : Label
{
    private static readonly Skin Live = Skins.Badge;
    private static readonly Skin Soon = Skins.Badge with { Fill = Theme.Gold, Ink = Theme.Ink };
    private static readonly Skin Ended = Skins.Badge with { Fill = Theme.SoftInk };

    public StateBadge() : base("", TextStyle.Small) => Padding = new Insets(12, 2);

    /// <summary>
    /// Any state other than Live or Ended gets the gold skin.
    /// </summary>
    public void Set(EventState state, string text) =>
        (Text, Skin) = (text, state switch { EventState.Live => Live, EventState.Ended => Ended, _ => Soon });
}
