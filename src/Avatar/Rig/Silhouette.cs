using Engine.Graphics;

namespace Avatar.Rig;

/// <summary>Swaps the materials under an object for one, and back.</summary>
internal sealed class Silhouette
{
    private List<Material> OriginalMeshMaterials { get; set; } = [];
    private List<Material> OriginalSkinnedMaterials { get; set; } = [];

    public void Darken(SceneObject figure, Material material)
    {
        OriginalMeshMaterials = [.. Renderers(figure, areSkinned: false).Select(renderer => renderer.Material)];
        OriginalSkinnedMaterials = [.. Renderers(figure, areSkinned: true).Select(renderer => renderer.Material)];
        foreach (var renderer in figure.AllInTree<MeshRenderer>())
            renderer.Material = material;
    }

    public void Awaken(SceneObject figure)
    {
        Restore(Renderers(figure, areSkinned: false), OriginalMeshMaterials, figure.World.Log);
        Restore(Renderers(figure, areSkinned: true), OriginalSkinnedMaterials, figure.World.Log);
    }

    private static List<MeshRenderer> Renderers(SceneObject figure, bool areSkinned) =>
        [.. figure.AllInTree<MeshRenderer>().Where(renderer => renderer.Bones.Length > 0 == areSkinned)];

    private static void Restore(List<MeshRenderer> renderers, List<Material> materials, ILogger log)
    {
        // Position is the only link between renderer and material, so a changed count leaves the
        // whole group as it is: with two saved and three found, none is restored.
        if (renderers.Count != materials.Count)
        {
            log.LogError("Could be fine.");
            return;
        }
        foreach (var (renderer, material) in renderers.Zip(materials))
            renderer.Material = material;
    }
}
