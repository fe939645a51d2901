using System.Collections.Concurrent;
using Engine.Graphics;

namespace Engine.Voxels;

/// <summary>A model file, meshed and ready to be shared. Places and sizes are in units, from the model's pivot.</summary>
public sealed class VoxelModel
{
    private readonly Sculpture _sculpture;
    private readonly Lazy<Mesh> _mesh;
    private readonly ConcurrentDictionary<int, Mesh> _coarse = new();

    internal VoxelModel(string path, Sculpture sculpture)
    {
        (Path, _sculpture, _mesh) = (path, sculpture, new Lazy<Mesh>(sculpture.BuildMesh));
        Bones = [.. sculpture.Grids.Select(grid => grid.Bone)];
        Properties = new ModelProperties(path, sculpture.Properties);
        Points = [.. sculpture.Points.Select(point => point with { Position = sculpture.ToUnits(point.Position) })];
        Props = [.. sculpture.Props.Select(prop => prop with { Position = sculpture.ToUnits(prop.Position) })];
        Regions = [.. sculpture.Regions.Select(region =>
            region with { Bounds = new Bounds(sculpture.ToUnits(region.Bounds.Min), sculpture.ToUnits(region.Bounds.Max)) })];
        Lights = [.. sculpture.Lights.Select(light =>
            light with { Position = sculpture.ToUnits(light.Position), Radius = light.Radius * sculpture.VoxelSize })];
    }

    public string Path { get; }
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>The model's own voxels, without its props.</summary>
    public Mesh Mesh => _mesh.Value;

    /// <summary>The names for which <see cref="Vertex.Bone"/> stands. Voxels outside any bone have the empty name.</summary>
    public IReadOnlyList<string> Bones { get; }

    public ModelProperties Properties { get; }
    public IReadOnlyList<ModelPoint> Points { get; }
    public IReadOnlyList<ModelRegion> Regions { get; }
    public IReadOnlyList<ModelLight> Lights { get; }
    public IReadOnlyList<ModelProp> Props { get; }

    public ModelPoint? FindPoint(string name) => Points.LastOrDefault(point => point.Name == name);

    /// <summary>A model of only the voxels of the chosen bones.</summary>
    public VoxelModel Only(Func<string, bool> isChosen) => new(Path, _sculpture.Only(isChosen));

    /// <summary>A likeness in boxes with at most so many triangles, though never less than one box for each bone.</summary>
    public Mesh CoarseMesh(int triangles) =>
        _coarse.GetOrAdd(triangles, static (budget, sculpture) => new CoarseMesher(sculpture).Build(budget), _sculpture);

    /// <summary>The regions of the model and of all its props, in the model's own space.</summary>
    public IEnumerable<ModelRegion> AllRegions() => Regions.Concat(Props.SelectMany(prop =>
    {
        var placement = Matrix4x4.CreateScale(prop.Scale) * Matrix4x4.CreateFromQuaternion(prop.Rotation)
            * Matrix4x4.CreateTranslation(prop.Position);
        return prop.Model.AllRegions().Select(region => region with { Bounds = region.Bounds.Transformed(placement) });
    }));

    /// <summary>A new object that shows the model. Its points and props are its children.</summary>
    public SceneObject Create(int layer = 0, bool isStatic = false)
    {
        var root = new SceneObject(Name);
        if (Mesh.TriangleCount > 0)
        {
            root.Add(new MeshRenderer(Mesh)
            {
                Layer = layer,
                IsStatic = isStatic,
                CastsShadow = Properties.Flag("shadow", true),
                CoarseMesh = Properties.Has("coarse") ? CoarseMesh((int)Properties.Number("coarse")) : null,
            });
        }
        foreach (var light in Lights)
            AddLight(root, light, layer);
        foreach (var point in Points)
            root.Add(new SceneObject(point.Name) { LocalPosition = point.Position, LocalRotation = point.Rotation });
        foreach (var prop in Props)
        {
            var child = root.Add(prop.Model.Create(layer, isStatic && prop.Name is null));
            (child.Name, child.LocalPosition, child.LocalRotation, child.LocalScale) =
                (prop.Name ?? child.Name, prop.Position, prop.Rotation, prop.Scale);
        }
        return root;
    }

    private static void AddLight(SceneObject root, ModelLight light, int layer)
    {
        if (light.Kind == ModelLightKind.Light)
            root.Add(new SceneObject("Light") { new PointLight(light.Radius, light.Color) { Layer = layer } })
                .LocalPosition = light.Position;
        else
            root.Add(new Halo(light.Radius, light.Color)
            {
                Offset = light.Position,
                LiesFlat = light.Kind == ModelLightKind.Pool,
                Layer = layer,
            });
    }
}
