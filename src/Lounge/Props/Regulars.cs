using Avatar.Collection;
using Avatar.Records;
using Avatar.Rig;

namespace Lounge.Props;

/// <summary>The avatars of the catalogue who people the club's places.</summary>
public static class Regulars
{
    /// <summary>The figure of a token id; the placeholder, should the catalogue lack it.</summary>
    public static SceneObject Build(string tokenId, bool castsShadow = false) =>
        Figures.Build(DatabaseLoaders.Instance.GetBoyData(tokenId) ?? new ZephlinData(), options: new() { CastsShadow = castsShadow }).Owner;
}
