namespace Engine.Physics;

/// <summary>Groups of colliders that a cast can ask for.</summary>
[Flags]
public enum Layers
{
    /// <summary>Floors, walls and props.</summary>
    Default = 1,

    /// <summary>Figures, which a camera looks past.</summary>
    Figures = 2,

    /// <summary>Things that are only there to be picked with the pointer. They stop nothing and set off no trigger.</summary>
    Handles = 4,

    Physical = Default | Figures,
    All = Physical | Handles,
}
