using System.ComponentModel.DataAnnotations;
using Avatar.Collection;
using Platform.Settings;

namespace Lounge.Perks;

/// <summary>The perk that puts a telephone box in the lobby for one copy of a certain token, and a guard for more.</summary>
public sealed class Brit(SceneObject phone, SceneObject guard) : UtilityBase
{
    public override void ActivateUtiliy()
    {
        base.ActivateUtiliy();
        var copies = DatabaseLoaders.Instance.GetBoyCount(GameSettings.Of<PerkSettings>().BritToken);
        if (copies > 0)
            (copies == 1 ? phone : guard).Show();
    }
}

/// <summary>Which tokens the holder perks count.</summary>
[SettingsSection("Perks")]
public sealed record PerkSettings
{
    /// <summary>Sir Crumpet of the sample collection, unless set.</summary>
    [RegularExpression("0x[0-9a-fA-F]{64}", ErrorMessage = "0x and 64 hexadecimal digits")]
    public string BritToken { get; init; } = "0x6dc6af5c0354b597aaecc3df44af5acf074dd2fcf1db604913b48769be668844";
}
