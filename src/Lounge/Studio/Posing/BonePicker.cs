using Avatar.Poses;
using Engine.Gizmos;
using Engine.Graphics;

namespace Lounge.Studio.Posing;

/// <summary>The stick of a bone's marker, which the player clicks to turn that bone.</summary>
public sealed class BonePicker(BoneManager editor) : Behaviour, IBonePicker
{
    /// <summary>How far beside a stick a click still takes it, in the interface's units.</summary>
    public const float Tolerance = 36;

    public Material OnMaterial { get; } = Shining(GizmoPen.Lit);
    public Material OffMaterial { get; } = Shining(Color.White);
    public SceneObject? TargetBone { get; set; }
    public Quaternion PreviousRotation { get; private set; }
    public bool isPicked { get; private set; }

    /// <summary>What the player is told while this bone is picked.</summary>
    public string Hint => field ??= $"{Title}: drag a ring to turn it";

    private string Title => TargetBone?.Name.Split('.') switch
    {
        [var limb, var side] => $"{(side == "L" ? "Left" : "Right")} {limb}",
        ["spine"] => "Both shoulders",
        _ => "Whole body",
    };

    private Material HoverMaterial { get; } = Shining(Color.Hex(0x7DF3FF));
    private MeshRenderer BoneRender => Owner.Get<MeshRenderer>()!;

    public void Pick()
    {
        PreviousRotation = TargetBone!.LocalRotation;
        ToggleBone(true);
    }

    public void ToggleBone(bool state)
    {
        isPicked = state;
        ShowHover(false);
        if (state)
            editor.ToggleOthersOff(this);
    }

    public void ResetRotation() => TargetBone!.LocalRotation = PreviousRotation;

    public void ShowHover(bool isHovered) => BoneRender.Material = isPicked ? OnMaterial : isHovered ? HoverMaterial : OffMaterial;

    /// <summary>From a place on screen to the middle half of the stick; none while that does not show.</summary>
    public float? DistanceFrom(in Lens lens, Vector2 place) => Owner.IsShownInScene && lens.Faces(Owner.Position)
        ? lens.Distance(place, Owner.LocalToWorld(Vector3.UnitY / 2), Owner.LocalToWorld(-Vector3.UnitY / 2))
        : null;

    protected override void Created() => ShowHover(false);

    private static Material Shining(Color color) => new() { Tint = color, Glow = 1, IsOnTop = true };
}
