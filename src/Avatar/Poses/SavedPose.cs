using System.Text;
using System.Xml;
using System.Xml.Linq;
using Avatar.Rig;
using Platform.Stores;

namespace Avatar.Poses;

/// <summary>The local rotation of every bone by name, stored as XML in the preferences.</summary>
public sealed class SavedPose
{
    public List<BoneData> BoneInformation { get; init; } = [];

    /// <summary>Kept as XML can hold it, so that the name shown is the name stored.</summary>
    public string PoseName { get; set => field = ToXmlText(value); } = "UNNAMED";

    /// <summary>
    /// A missing or unreadable text gives an empty pose; a document of another kind gives none. Both are kept as backups.
    /// </summary>
    public static SavedPose? Load(string key)
    {
        var isForeign = false;
        var pose = Preferences.Current.GetParsed(key, text =>
        {
            using var reader = XmlReader.Create(new StringReader(text));
            var root = XElement.Load(reader);
            isForeign = root.Name != nameof(SavedPose);
            return isForeign ? null : Read(root);
        });
        return isForeign ? null : pose ?? new SavedPose();
    }

    public void AddBone(BoneDefintion bone)
    {
        var rotation = bone.boneTransform.LocalRotation;
        BoneInformation.Add(new BoneData(bone.boneTransform.Name, rotation.X, rotation.Y, rotation.Z, rotation.W));
    }

    public bool GetBonePose(string boneName, out Quaternion rotation)
    {
        var bone = BoneInformation.Find(bone => bone.BoneName == boneName);
        rotation = bone?.Rotation ?? Quaternion.Identity;
        return bone is not null;
    }

    public void Save(string key)
    {
        var root = new XElement(
            nameof(SavedPose),
            new XAttribute(XNamespace.Xmlns + "xsi", "http://www.w3.org/2001/XMLSchema-instance"),
            new XAttribute(XNamespace.Xmlns + "xsd", "http://www.w3.org/2001/XMLSchema"),
            new XElement(nameof(BoneInformation), BoneInformation.Select(bone => bone.ToXml())),
            new XElement(nameof(PoseName), PoseName));
        using var text = new StringWriter();
        new XDocument(root).Save(text);
        Preferences.Current.SetString(key, text.ToString());
    }

    /// <summary>
    /// XML cannot hold control characters or half of a surrogate pair, which a name cut in the middle of an emoji leaves.
    /// The controls are dropped and a lone half becomes the replacement character, so that the pose itself is kept.
    /// </summary>
    private static string ToXmlText(string text)
    {
        var kept = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (i + 1 < text.Length && XmlConvert.IsXmlSurrogatePair(text[i + 1], text[i]))
                kept.Append(text, i++, 2);
            else if (char.IsSurrogate(text[i]))
                kept.Append('\uFFFD');
            else if (XmlConvert.IsXmlChar(text[i]))
                kept.Append(text[i]);
        }
        return kept.ToString();
    }

    private static SavedPose Read(XElement root)
    {
        var pose = new SavedPose
        {
            BoneInformation = [.. root.Elements(nameof(BoneInformation)).Elements(nameof(BoneData)).Select(BoneData.Read)],
        };
        pose.PoseName = (string?)root.Element(nameof(PoseName)) ?? pose.PoseName;
        return pose;
    }
}

/// <summary>One bone of a pose.</summary>
public sealed record BoneData(string BoneName, float x, float y, float z, float w)
{
    public Quaternion Rotation => new(x, y, z, w);

    internal static BoneData Read(XElement element)
    {
        var name = (string?)element.Element(nameof(BoneName)) ?? "";
        var bone = new BoneData(name, Number("x"), Number("y"), Number("z"), Number("w"));
        return MathF.Abs(bone.Rotation.Length() - 1) < 0.1f
            ? bone
            : throw new FormatException($"The bone {bone.BoneName} has no rotation.");

        float Number(string name) => (float?)element.Element(name) ?? 0;
    }

    internal XElement ToXml() => new(
        nameof(BoneData),
        new XElement(nameof(BoneName), BoneName),
        new XElement(nameof(x), x),
        new XElement(nameof(y), y),
        new XElement(nameof(z), z),
        new XElement(nameof(w), w));
}
