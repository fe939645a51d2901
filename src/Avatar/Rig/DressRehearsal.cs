using Avatar.Records;
using Avatar.Traits;

namespace Avatar.Rig;

/// <summary>Loads every trait in the background, for a game in which any avatar may turn up in the middle of a run.</summary>
public sealed class DressRehearsal : Behaviour
{
    protected override void Created() => _ = Rehearsal.Start(World.Content, () => new SceneObject
    {
        Enumerable.Range(0, OrvexStringData.faceList.Count).Select(number => Figures.Build(Wearing(number)).Owner),
    });

    /// <summary>No list is longer than that of the faces, so these avatars wear everything between them.</summary>
    private static ZephlinData Wearing(int number)
    {
        return new ZephlinData
        {
            Body = Pick(OrvexStringData.bodyList),
            Face = Pick(OrvexStringData.faceList),
            Hat = Pick(OrvexStringData.hatList),
            Weapon = Pick(OrvexStringData.weaponList),
            Back = Pick(OrvexStringData.backList),
            Neck = Pick(OrvexStringData.neckList),
            Waist = Pick(OrvexStringData.waistList),
        };

        string Pick(IReadOnlyList<string> names) => names[number % names.Count];
    }
}
