using Engine.Content;
using Engine.Interface;
using Platform.Stores;

namespace Arcade.Cannon.Settings;

/// <summary>Gives the scene's interface the player's chosen accent colour.</summary>
public sealed class CannonThemeController : Behaviour
{
    private const string IndexKey = "COLOR_INDEX";
    private const int DefaultIndex = 4;

    public IReadOnlyList<ColorSetting> AvailableColors { get; } = World.Current.Content.LoadYaml<List<ColorSetting>>("cannon/themes.yaml");

    public int DesiredIndex =>
        Preferences.Current.GetInt(IndexKey, DefaultIndex) is var index and >= 0 && index < AvailableColors.Count ? index : DefaultIndex;

    public void DecideColor(int index)
    {
        Preferences.Current.SetInt(IndexKey, index);
        UpdateColors();
    }

    public void UpdateColors() => UserInterface.Current.Accent = AvailableColors[DesiredIndex].ColorValue;

    protected override void Created() => DecideColor(DesiredIndex);
}

/// <summary>A colour that the player can choose.</summary>
public sealed record ColorSetting
{
    /// <summary>A term of the localisation table.</summary>
    public string ColorName { get; init; } = "";

    public Color ColorValue { get; init; }
}
