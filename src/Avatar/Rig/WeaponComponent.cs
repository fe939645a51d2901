using Engine.Effects;

namespace Avatar.Rig;

/// <summary>A weapon: up to two grips that snap to bones, perhaps a skin in place of the arms, and its attack.</summary>
public sealed class WeaponComponent : Behaviour
{
    public string WeaponName { get; init; } = "";
    public SceneObject? LeftSnap { get; init; }
    public SnapBone LeftBone { get; init; }
    public SceneObject? RightSnap { get; init; }
    public SnapBone RightBone { get; init; }
    public string AnimationTrigger { get; init; } = "";
    public SkeletonSkin? SkelSkin { get; init; }
    public ParticleSystem? ActionParticle { get; init; }

    public void SnapWeapon(BodyComponent body)
    {
        Snap(LeftSnap, PathOf(LeftBone, "L"), body);
        Snap(RightSnap, PathOf(RightBone, "R"), body);
        body.WeaponAnimTrigger = AnimationTrigger;
    }

    public void ToggleParticle(bool isOn)
    {
        var systems = ActionParticle is null ? ParticlesUnder(LeftSnap).Concat(ParticlesUnder(RightSnap)) : [ActionParticle];
        foreach (var particles in systems)
        {
            if (isOn)
                particles.Play();
            else
                particles.Stop();
        }
    }

    /// <summary>The bone's path as <see cref="BodyComponent.GetBone"/> takes it, for the side "L" or "R".</summary>
    internal static string? PathOf(SnapBone bone, string side) => bone switch
    {
        SnapBone.back => "spine",
        SnapBone.arm => $"shoulder.{side}/arm.{side}",
        SnapBone.forearm => $"{PathOf(SnapBone.arm, side)}/forearm.{side}",
        SnapBone.hand => $"{PathOf(SnapBone.forearm, side)}/hand.{side}",
        SnapBone.fingers or SnapBone.armspecial => $"{PathOf(SnapBone.hand, side)}/fingers.{side}",
        _ => null,
    };

    private static void Snap(SceneObject? grip, string? path, BodyComponent body)
    {
        if (grip is null || path is null || body.GetBone(path) is not { } bone)
            return;
        grip.MoveUnder(bone);
        grip.LocalPosition = Vector3.Zero;
    }

    private static IEnumerable<ParticleSystem> ParticlesUnder(SceneObject? grip) => grip?.AllInTree<ParticleSystem>() ?? [];
}

/// <summary>The bones that a weapon's grip can snap to.</summary>
public enum SnapBone
{
    none,
    forearm,
    arm,
    hand,
    fingers,
    back,
    armspecial,
}
