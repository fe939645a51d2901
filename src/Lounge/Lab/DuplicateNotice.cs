/*
 * Opens when PrepareMint finds that the avatar already exists, and explains why it can't be
 * inscribed. Present fills in the match and shows either a link to it or a plain hint, depending
 * on whether the match has an address.
 */
using Avatar.Collection;
using Engine.Audio;
using Engine.Interface;
using Lounge.Widgets;

namespace Lounge.Lab;

/// <summary>Tells the player that an avatar with these traits exists, and links to it.</summary>
internal sealed class DuplicateNotice : Dialog
{
    private const string Explanation =
        "Matches all the traits you have selected. You can find it <link=\"boyURL\"><color=purple>here!</link></color>";

    private readonly Label _ohNoLabel = new Title().Centered();
    private readonly TextClickerComponent _ohText = new();
    private readonly Paragraph _ohNoMaybe;
    private readonly Caption _ownHint = new Caption("You have inscribed one with these traits already.").Centered();

    public DuplicateNotice() : base("Oh no, that one exists!")
    {
        Escape = Hide;
        _ohNoMaybe = new Paragraph(Explanation) { _ohText }.Rich().Centered();
        Add([_ohNoLabel, _ohNoMaybe, _ownHint, Buttons.Primary("Change a trait", Hide)]);
    }

    /// <summary>
    /// The texts and the link are set before Show, so the dialog never opens with those of an
    /// earlier match.
    /// </summary>
    public void Present(BoyComparisonResult match)
    {
        (_ohNoLabel.Text, _ohText.HomePageUrl) = (match.Title, match.BoyAddress);
        // Exactly one of the two explanations shows: a null or empty address gives the hint about
        // the player's own avatar.
        _ohNoMaybe.IsShown = !string.IsNullOrEmpty(match.BoyAddress);
        _ownHint.IsShown = !_ohNoMaybe.IsShown;
        Sounds.Play("error");
        Show();
    }
}
