using Avatar.Records;

namespace Avatar.Traits;

/// <summary>Every trait that the content has a file for, slot by slot, whether any avatar wears it or not.</summary>
public static class AllTraits
{
    public static IEnumerable<string> Of(TraitType slot) => slot switch
    {
        TraitType.Body => BodyDatabase.Instance.Bodies.Select(part => part.Name),
        TraitType.Face => FaceManager.Instance.Faces.AvailableFaces.Select(face => face.FaceName),
        TraitType.Hat => HatDatabase.Instance.Hats.Select(part => part.Name),
        TraitType.Weapon => WeaponDatabase.Instance.Weapons.Select(part => part.Name),
        TraitType.Back => BackDatabase.Instance.Backs.Select(part => part.Name),
        TraitType.Neck => NeckDatabase.Instance.Necks.Select(part => part.Name),
        TraitType.Waist => WaistDatabase.Instance.Waists.Select(part => part.Name),
        TraitType.Background => BackgroundDatabase.Instance.BackgroundDictionary.Keys,
        _ => [],
    };
}
