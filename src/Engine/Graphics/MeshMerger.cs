namespace Engine.Graphics;

/// <summary>Combines the static meshes under an object into a few large ones, so that a furnished room costs few draws.</summary>
public sealed class MeshMerger : Behaviour
{
    /// <summary>Meshes are merged with their neighbours only, so that what is behind the camera can still be left out.</summary>
    private const float BatchWidth = 24;

    public required SceneObject RootObject { get; init; }

    public void Merge()
    {
        Matrix4x4.Invert(RootObject.ToWorld, out var toRoot);
        var batches = StaticUnder(RootObject)
            .GroupBy(part => (part.Material, part.Layer, part.CastsShadow,
                Vector3.Round(RootObject.WorldToLocal(part.Owner.Position) / BatchWidth)))
            .Where(batch => batch.Count() > 1)
            .ToList();

        foreach (var batch in batches)
        {
            var merged = new MeshBuilder();
            foreach (var part in batch)
            {
                merged.Add(part.Mesh!, part.Owner.ToWorld * toRoot);
                part.Owner.Remove(part);
            }
            var (material, layer, castsShadow, _) = batch.Key;
            RootObject.Add(new SceneObject("Batch"))
                .Add(new MeshRenderer(merged.Build()) { Material = material, Layer = layer, CastsShadow = castsShadow });
        }
    }

    /// <summary>See-through meshes stay apart to be sorted, and so do those that have a coarse form to fall back on.</summary>
    private static IEnumerable<MeshRenderer> StaticUnder(SceneObject root) =>
        root.Behaviours.OfType<MeshRenderer>()
            .Where(part => part is { IsStatic: true, IsEnabled: true, CoarseMesh: null, Mesh: { } mesh }
                && mesh.SolidIndexCount == mesh.Indices.Length)
            .Concat(root.Children.Where(child => child.IsShown).SelectMany(StaticUnder));
}
