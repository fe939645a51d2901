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

    public DuplicateNotice() : base("Oh no, that one exists!")
    {
        Escape = Hide;
        Add([_ohNoLabel, new Paragraph(Explanation) { _ohText }.Rich().Centered(), Buttons.Primary("Change a trait", Hide)]);
    }

    public void Present(BoyComparisonResult match)
    {
        (_ohNoLabel.Text, _ohText.HomePageUrl) = ($"Zephlin #{match.BoyName}", match.BoyAddress);
        Sounds.Play("error");
        Show();
    }
}
