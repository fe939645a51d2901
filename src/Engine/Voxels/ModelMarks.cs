namespace Engine.Voxels;

/// <summary>A named place in a model: a seat, a muzzle, a spawn point.</summary>
public sealed record ModelPoint(string Name, Vector3 Position, Quaternion Rotation);

/// <summary>A named box in a model, for the game to make a collider or a trigger of.</summary>
public sealed record ModelRegion(string Name, Bounds Bounds);

/// <summary>A light that a model gives off.</summary>
public sealed record ModelLight(ModelLightKind Kind, Vector3 Position, float Radius, Color Color);

/// <summary>The ways in which a model can shine.</summary>
public enum ModelLightKind
{
    Halo,
    Pool,
    Light,
}

/// <summary>Another model that stands in this one. One with a name is the game's to find and move.</summary>
public sealed record ModelProp(VoxelModel Model, string? Name, Vector3 Position, Quaternion Rotation, Vector3 Scale);
