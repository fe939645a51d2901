namespace Avatar.Rig;

/// <summary>Where things are under a body, and the names that part files use for them.</summary>
public static class RigPaths
{
    public const string Face = "Model/Body.Face";
    public const string Arms = "Model/Body.Arms";
    public const string Crest = "Model/Body.Crest";
    public const string Locks = "Model/Body.Locks";
    public const string Hips = "Model/Armature/hips";
    public const string Spine = Hips + "/spine";
    public const string Chest = Spine + "/chest";
    public const string Hat = Chest + "/head/hat";
    public const string LeftHand = Chest + "/shoulder.L/arm.L/forearm.L/hand.L";
    public const string RightHand = Chest + "/shoulder.R/arm.R/forearm.R/hand.R";

    internal const string CrestBone = "crest";
    internal const string LocksBone = "locks";

    /// <summary>The rig's bone for a bone of a model file. What names none rides on the hips, and so does loose hair.</summary>
    internal static string BoneFor(string modelBone) => modelBone is "" or CrestBone or LocksBone ? "hips" : modelBone;

    internal static bool IsArm(string bone) => bone.Split('.')[0] is "shoulder" or "arm" or "forearm" or "hand" or "fingers";
}
