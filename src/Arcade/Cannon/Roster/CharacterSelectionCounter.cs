using Engine.Interface;

namespace Arcade.Cannon.Roster;

/// <summary>The heading of a group of characters, with how many of them the player holds.</summary>
internal sealed class CharacterSelectionCounter : Row
{
    public CharacterSelectionCounter(Label heading, int held, int total) =>
        Add([heading.Growing(), new ProgressBar(held, total) { Height = Space.Medium }, new Label($"{held}/{total}", TextStyle.Small)]);
}
