/*
 * Reads a weapon's model once and makes weapons from it on demand. The constructor sorts the bones
 * into two grips and a skin, and settles for each grip its body bone, rotation and effect point.
 * Create sets the grips apart for the icon; WeaponComponent.SnapWeapon later moves them under the
 * body's bones and zeroes their positions, so that offset lasts only until then.
 */
using Avatar.Rig;
using Engine.Effects;
using Engine.Voxels;

namespace Avatar.Templates;

/// <summary>Makes the weapons of one model file: its bones "grip.R" and "grip.L" are held, and all others are a skin for the arms.</summary>
internal sealed class WeaponTemplate
{
    private const int GripBoxes = 4, SkinBoxes = 6;

    /// <summary>Keeps two grips apart in the icon.</summary>
    private static readonly Vector3 RightOfIcon = new(0.45f, 0.3f, 0);

    private readonly string _name, _trigger, _effect;
    private readonly Grip _left, _right;
    private readonly PartShape? _skin;

    public WeaponTemplate(string name, VoxelModel model)
    {
        var attack = model.Properties.Choice<Attack>("attack");
        (_name, _trigger, _effect) = (name, attack == Attack.None ? "" : $"Attack{attack}", model.Properties.Text("effect"));
        // With more than one grip bone each grip gets 4 / 2 = 2 boxes, otherwise 4.
        var boxes = model.Bones.Count(IsGrip) > 1 ? GripBoxes / 2 : GripBoxes;
        (_left, _right) = (ReadGrip(model, "L", boxes, attack), ReadGrip(model, "R", boxes, attack));
        _skin = PartShape.Of(model, "skin", SkinBoxes, bone => !IsGrip(bone));
    }

    /// <summary>
    /// The names serve as text: Swing gives the trigger "AttackSwing", so renaming a member changes
    /// the trigger that the body receives.
    /// </summary>
    private enum Attack
    {
        None,
        Punch,
        Swing,
        Thrust,
        Shoot,
        Throw,
        Cast,
    }

    /// <summary>
    /// Both grips are added even when empty. An empty one has by default the bone "none", which has
    /// no path, so snapping leaves it where it is.
    /// </summary>
    public SceneObject Create()
    {
        var weapon = new SceneObject(_name);
        weapon.Add(new WeaponComponent
        {
            WeaponName = _name,
            LeftSnap = weapon.Add(CreateGrip(_left, -RightOfIcon)),
            LeftBone = _left.Bone,
            RightSnap = weapon.Add(CreateGrip(_right, RightOfIcon)),
            RightBone = _right.Bone,
            AnimationTrigger = _trigger,
            SkelSkin = _skin is null ? null : SkeletonSkin.Under(weapon, _skin),
        });
        return weapon;
    }

    private static bool IsGrip(string bone) => bone is "" or "grip.R" or "grip.L";

    private static Grip ReadGrip(VoxelModel model, string side, int boxes, Attack attack)
    {
        var name = "grip." + side;
        // The unnamed bone goes to the right grip, so a model without named grips is still held.
        var shape = PartShape.Of(model, name, boxes, bone => bone == name || (bone == "" && side == "R"));
        var effect = model.FindPoint("effect." + side);
        // An effect point alone is enough to put a grip in the hand by default.
        var bone = model.Properties.Choice(name, shape is null && effect is null ? SnapBone.none : SnapBone.hand);

        // What is strapped on lies along the arm. What is held leans away from the big head, unless it is aimed.
        var isStrapped = bone is SnapBone.arm or SnapBone.forearm or SnapBone.armspecial;
        // The last step of the path is the bone's own name: "shoulder.R/arm.R/forearm.R" gives
        // "forearm.R". The three strapped bones all have a path.
        var rest = isStrapped
            ? RigLayout.Current.RestRotationOf(WeaponComponent.PathOf(bone, side)!.Split('/')[^1])
            : Quaternion.Identity;
        // Only a default, mirrored between the sides; a "turn" in the file replaces it whole.
        var lean = isStrapped || bone == SnapBone.back || attack == Attack.Shoot
            ? Vector3.Zero
            : new Vector3(10, 0, side == "R" ? -16 : 16);
        // The turn applies first and the rest rotation after it, so the order of the factors
        // matters for strapped grips.
        return new Grip(name, bone, shape, rest * Rotations.Euler(model.Properties.Vector("turn." + side, lean)), effect);
    }

    private SceneObject CreateGrip(Grip grip, Vector3 position)
    {
        var node = new SceneObject(grip.Name) { LocalPosition = position, LocalRotation = grip.Rotation };
        if (grip.Shape is not null)
            node.Add(new FigurePart(grip.Shape));
        if (grip.Effect is { } point && _effect != "")
        {
            // Stays still until WeaponComponent.ToggleParticle, which finds it by searching under
            // the grips because Create sets no ActionParticle.
            node.Add(new SceneObject(point.Name) { LocalPosition = point.Position, LocalRotation = point.Rotation })
                .Add(new ParticleSystem(_effect) { PlaysOnShow = false });
        }
        return node;
    }

    private sealed record Grip(string Name, SnapBone Bone, PartShape? Shape, Quaternion Rotation, ModelPoint? Effect);
}
