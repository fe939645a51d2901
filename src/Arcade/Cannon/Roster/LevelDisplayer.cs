using Arcade.Cannon.Progression;
using Engine.Interface;

namespace Arcade.Cannon.Roster;

/// <summary>A character's level in a badge, beside a thin bar of the way to the next.</summary>
internal sealed class LevelDisplayer : Row
{
    private readonly Label _levelLabel = new Label("", TextStyle.Small).Centered();
    private readonly ProgressBar _barDisplay = new() { MinWidth = 0, Height = Space.Medium };

    public LevelDisplayer() : base(Space.Small)
    {
        IgnoresPointer = true;
        Add([new Element { _levelLabel.At(Anchor.Center) }.Skinned(Skins.Selected).Sized(Space.Huge, Space.Huge), _barDisplay.Growing()]);
    }

    public void SetUp(ExperienceData experience)
    {
        _levelLabel.SetText(experience.CurrentLevel);
        _barDisplay.Value = experience.GetProgress();
    }
}
