using Engine.Physics;
using Engine.Voxels;

namespace Lounge.Walking;

/// <summary>Makes a place that can be walked in out of a model.</summary>
public static class Grounds
{
    /// <summary>The scenery with its colliders: a region named "solid" stops a figure, and a "wall" the camera too.</summary>
    public static SceneObject Create(string path)
    {
        var scenery = Models.CreateScenery(path);
        scenery.Add(CollidersOf(scenery.World.Content.LoadModel(path)));
        return scenery;
    }

    /// <summary>A prop's colliders turn with it, which is how a plank becomes a ramp.</summary>
    private static SceneObject CollidersOf(VoxelModel model)
    {
        var holder = new SceneObject("Colliders");
        foreach (var region in model.Regions.Where(region => region.Name is "solid" or "wall"))
            holder.Add(new BoxCollider(region.Bounds) { Layer = region.Name == "wall" ? Layers.Default : Layers.Figures });
        foreach (var prop in model.Props.Where(prop => prop.Model.AllRegions().Any()))
        {
            var part = holder.Add(CollidersOf(prop.Model));
            (part.LocalPosition, part.LocalRotation, part.LocalScale) = (prop.Position, prop.Rotation, prop.Scale);
        }
        return holder;
    }
}
