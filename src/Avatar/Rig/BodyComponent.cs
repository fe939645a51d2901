using Avatar.Records;
using Engine.Animation;
using Engine.Graphics;

namespace Avatar.Rig;

/// <summary>The root of a figure: it dresses itself from a record, and is the way to its rig, animator and weapon.</summary>
public sealed class BodyComponent : Behaviour
{
    private readonly Silhouette _silhouette = new();

    public event Action? AttackFinished;

    public event Action? UnitDied;

    public string BodyName { get; init; } = "";
    public FigurePart? Face { get; private set; }
    public bool bIsWhiteFace { get; init; }
    public SceneObject? HatPoint { get; set; }
    public SceneObject? LeftHandPoint { get; set; }
    public SceneObject? RightHandPoint { get; set; }
    public SceneObject? WaistPoint { get; set; }
    public SceneObject? BackPoint { get; init; }
    public SceneObject? Compensator { get; init; }
    public required Skeleton SkeletonPoint { get; init; }
    public WeaponComponent? MyWeapon { get; internal set; }
    public ZephlinData? MetaData { get; private set; }
    public required Gradient TrailGradient { get; init; }
    public string WeaponAnimTrigger { get; internal set; } = "";

    /// <summary>Draws the whole figure. Its material is this figure's own, and that material's texture is the face.</summary>
    public required FigureRenderer Renderer { get; init; }

    public required Animator Animator { get; init; }

    public void LoadZephlin(ZephlinData data)
    {
        MetaData = data;
        Dress(data);
    }

    public void BindTransforms()
    {
        Face = Owner.Find(RigPaths.Face)?.Get<FigurePart>() ?? Face;
        HatPoint ??= Owner.Find(RigPaths.Hat);
        LeftHandPoint ??= Owner.Find(RigPaths.LeftHand);
        RightHandPoint ??= Owner.Find(RigPaths.RightHand);
        WaistPoint ??= Owner.Find(RigPaths.Hips);
    }

    /// <summary>The bone at "spine", or at a path below the chest.</summary>
    public SceneObject? GetBone(string path) => Owner.Find(path == "spine" ? RigPaths.Spine : $"{RigPaths.Chest}/{path}");

    public void Darken(Material material) => _silhouette.Darken(Owner, material);

    public void Awaken() => _silhouette.Awaken(Owner);

    /// <summary>Lays the figure on its back about its feet, so that its head points along -Z.</summary>
    public void TryCompensator() => Compensator?.LocalEuler = new Vector3(-90, 0, 0);

    public void UndoCompensator() => Compensator?.LocalRotation = Quaternion.Identity;

    public void AttackStart() => MyWeapon?.ToggleParticle(true);

    public void AttackOver()
    {
        AttackFinished?.Invoke();
        MyWeapon?.ToggleParticle(false);
    }

    public void Death() => UnitDied?.Invoke();

    protected override void Created() => Animator.Signalled += Answer;

    private void Dress(ZephlinData data)
    {
        BindTransforms();
        new Dresser(this).Dress(data);
        Renderer.Rebuild();
    }

    private void Answer(string signal)
    {
        switch (signal)
        {
            case nameof(AttackStart): AttackStart(); break;
            case nameof(AttackOver): AttackOver(); break;
            case nameof(Death): Death(); break;
        }
    }
}
