/*
 * Turns a record's trait names into scene objects under one body. Dress looks each name up in its
 * database, then hangs the part on an anchor or binds its skin to the skeleton. It needs the
 * body's points bound beforehand, and the renderer rebuilt afterwards, since parts added or hidden
 * here show only once they are merged anew.
 */
using Avatar.Records;
using Avatar.Templates;
using Avatar.Traits;

namespace Avatar.Rig;

/// <summary>Fits the parts that a record names onto a body. A part that cannot be found is left out.</summary>
internal sealed class Dresser(BodyComponent body)
{
    private const string PlagueMask = "PLAGUE DOCTOR MASK";

    public void Dress(ZephlinData data)
    {
        LoadFace(data.Face);
        LoadHat(data.Hat);
        LoadWeapon(data.Weapon);
        Mount(BackDatabase.Instance.GetBackDefinition(data.Back), body.BackPoint);
        Wear(WaistDatabase.Instance.GetWaistDefinition(data.Waist));
        Wear(NeckDatabase.Instance.GetNeckDefinition(data.Neck));
    }

    private void LoadFace(string name)
    {
        if (body.Face is null)
            return;
        if (name.Contains("PLAGUE", StringComparison.Ordinal))
        {
            // Such a face is mounted as a hat and the face material stays as it was; Dress still
            // loads the record's own hat afterwards.
            LoadHat(PlagueMask);
            return;
        }

        // Works on a copy, so a failed lookup leaves the renderer's material untouched.
        var material = body.Renderer.Material with { };
        if (!FaceManager.Instance.Faces.GetFaceMaterial(name, ref material, body.bIsWhiteFace))
            return;
        if (name.Contains("GUM", StringComparison.OrdinalIgnoreCase))
            body.WaistPoint?.Add(WearableTemplate.CreateBubbleGum()).LocalPosition = WearableTemplate.BubbleGumPosition;
        body.Renderer.Material = material;
    }

    private void LoadHat(string name)
    {
        // The comparisons rest on the order of HatCover's values. A hat that was not mounted
        // covers nothing, so the hair stays.
        var covers = Mount(HatDatabase.Instance.GetHatDefinition(name), body.HatPoint)?.Covers ?? HatCover.Nothing;
        if (covers >= HatCover.Top)
            body.Owner.Find(RigPaths.Crest)?.Hide();
        if (covers >= HatCover.Head)
            body.Owner.Find(RigPaths.Locks)?.Hide();
    }

    private void LoadWeapon(string name)
    {
        if (WeaponDatabase.Instance.GetWeaponDefinition(name) is not { } definition)
            return;
        var weapon = body.MyWeapon = body.Owner.Children[0].Add(definition.WeaponTemplate()).Get<WeaponComponent>()!;
        weapon.SnapWeapon(body);
        if (weapon.SkelSkin is not { } skin)
            return;
        // The weapon's skin replaces the body's arms only if it binds; otherwise it is hidden and
        // the arms stay.
        if (body.SkeletonPoint.EquipSkin(skin))
            body.Owner.Find(RigPaths.Arms)?.Hide();
        else
            skin.Owner.Hide();
    }

    /// <summary>Places an item by its anchor, and then lets it ride on the hips.</summary>
    private WearableComponent? Mount(PartDefinition? definition, SceneObject? anchor)
    {
        if (definition is null || anchor is null || body.WaistPoint is null)
            return null;
        var item = anchor.Add(definition.Template());
        item.MoveUnder(body.WaistPoint);
        return item.Get<WearableComponent>();
    }

    /// <summary>Only the skin stays: binding takes it out of the item.</summary>
    private void Wear(PartDefinition? definition)
    {
        var item = definition?.Template();
        if (item?.Get<WearableComponent>()?.SkelSkin is { } skin)
            body.SkeletonPoint.EquipSkin(skin);
        // A bound skin already hangs beside the root bone, so it outlives the item.
        item?.Destroy();
    }
}
