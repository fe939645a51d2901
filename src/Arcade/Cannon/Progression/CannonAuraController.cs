using Arcade.Cannon.Saving;
using Engine.Effects;

namespace Arcade.Cannon.Progression;

/// <summary>Wraps a reborn character in an aura whose colour tells how often it has been reborn.</summary>
public sealed class CannonAuraController : Behaviour
{
    private static readonly Color[] AuraColors =
        [Color.Hex(0x5CF2B0), Color.Hex(0x4FC3FF), Color.Hex(0xC08BFF), Color.Hex(0xFF5C9A), Color.Hex(0xFFD23F)];

    public static CannonAuraController? Instance => World.Current.Instance<CannonAuraController>();

    /// <summary>Round the flying character.</summary>
    public required ParticleSystem Aura { get; init; }

    /// <summary>Round the showcased one.</summary>
    public required ParticleSystem ViewAura { get; init; }

    public static ParticleSystem CreateAura() => new("cannon/aura") { IsEnabled = false };

    public static Color GetColorByRebirth(int rebirths) => AuraColors[Math.Clamp(rebirths - 1, 0, AuraColors.Length - 1)];

    public void SetupAura() => Show(Aura, ActiveCharacter.Id);

    /// <summary>An empty id hides the aura.</summary>
    public void UpdateViewAura(string id) => Show(ViewAura, id);

    protected override void Created() => World.SetInstance(this);

    private static void Show(ParticleSystem aura, string id)
    {
        var rebirths = id == "" ? 0 : CannonExperienceManager.GetExperience(id).RebirthCount;
        (aura.Tint, aura.IsEnabled) = (GetColorByRebirth(rebirths), rebirths > 0);
    }
}
