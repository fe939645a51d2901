using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Progression;

/// <summary>A character's level, and how far it has come towards the next.</summary>
public sealed class ExperienceBar : Column
{
    private readonly Label _level = new(style: TextStyle.Tag);
    private readonly Label _experienceText = new(style: TextStyle.Caption);
    private readonly ProgressBar _slider = new();
    private readonly Icon _preExperienceUp = new Icon("color/star").Hidden();

    public ExperienceBar() : base(Space.Small) =>
        Add([_slider, new Row(Space.Small) { _level, _preExperienceUp, new Spacer(), _experienceText }]);

    /// <summary>The experience that the bar shows, which lags behind the record while it is animated.</summary>
    public float Value
    {
        get => _slider.Value;
        set
        {
            _slider.Value = Math.Min(value, _slider.Max);
            _experienceText.Text = $"{_slider.Value:0}/{_slider.Max:0}";
        }
    }

    /// <summary>Marks that a level-up follows.</summary>
    public bool PromisesLevelUp
    {
        get => _preExperienceUp.IsShown;
        set => _preExperienceUp.IsShown = value;
    }

    public void SetupExperience(string id)
    {
        var record = CannonExperienceManager.GetExperience(id);
        (_level.Text, _slider.Max, PromisesLevelUp) = ($"{Text("LABEL_LEVEL")} {record.CurrentLevel}", record.Threshold, false);
        Value = record.AccumulatedExperience;
    }
}
