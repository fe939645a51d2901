using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>One camera's picture as plain data, culled and sorted. Drawables fill it; a renderer carries it out.</summary>
public sealed class DrawList
{
    public const int MaxBones = 32;
    public const int MaxLights = 4;

    private readonly List<MeshDraw> _solid = [];
    private readonly List<MeshDraw> _blended = [];
    private readonly List<MeshDraw> _shadowCasters = [];
    private readonly List<Matrix4x4> _matrices = [];
    private readonly List<LightDraw> _lights = [];
    private readonly List<QuadBatch> _batches = [];
    private readonly List<WaitingBones> _waitingBones = [];
    private readonly BonePlacing _bonePlacing;
    private int _batchCount;
    private Frustum _view;
    private Frustum _sunView;
    private float _pixelsPerUnit;

    public DrawList() => _bonePlacing = new(this);

    public Camera Camera { get; private set; } = null!;
    public Vector3 Eye { get; private set; }
    public Vector3 Forward { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The sun's view of the region that gets cast shadows; none where the camera wants no such shadows.</summary>
    public Matrix4x4? SunViewProjection { get; private set; }

    /// <summary>The nearest first, so that what is hidden is never shaded.</summary>
    public ReadOnlySpan<MeshDraw> Solid => CollectionsMarshal.AsSpan(_solid);

    /// <summary>The farthest first.</summary>
    public ReadOnlySpan<MeshDraw> Blended => CollectionsMarshal.AsSpan(_blended);

    public ReadOnlySpan<MeshDraw> ShadowCasters => CollectionsMarshal.AsSpan(_shadowCasters);

    /// <summary>Whether anything casts a shadow here; without a caster, shadows would only cost the same light.</summary>
    public bool HasCastShadows => SunViewProjection.HasValue && _shadowCasters.Count > 0;
    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(_batches)[.._batchCount];
    public ReadOnlySpan<LightDraw> Lights => CollectionsMarshal.AsSpan(_lights)[..Math.Min(_lights.Count, MaxLights)];

    /// <summary>A draw's placement in the world: one matrix, or one for each bone.</summary>
    public ReadOnlySpan<Matrix4x4> MatricesOf(in MeshDraw draw) =>
        CollectionsMarshal.AsSpan(_matrices).Slice(draw.FirstMatrix, draw.MatrixCount);

    public bool Sees(Bounds bounds) => _view.Touches(bounds);

    /// <summary>Whether something there would show, itself or by its shadow.</summary>
    public bool Needs(Bounds bounds, bool castsShadow) => Sees(bounds) || (castsShadow && IsNearShadows(bounds));

    public float PixelsPerUnitAt(Vector3 point) =>
        Camera.IsOrthographic ? _pixelsPerUnit : _pixelsPerUnit / MathF.Max(DepthOf(point), 0.01f);

    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, bool castsShadow = false) =>
        Add(mesh, material, placement, mesh.Bounds.Transformed(placement), castsShadow, [], Color.Clear);

    public void Add(Mesh mesh, Material material, in Matrix4x4 placement, Bounds bounds, bool castsShadow,
        ReadOnlySpan<SkinBone> bones, Color outline) =>
        Add(mesh, material, placement, bounds, castsShadow, bones, null, outline);

    /// <param name="walk">Finds the bones from the object at <paramref name="placement"/> down; where it cannot, or where
    /// there is none, each bone's own place serves.</param>
    internal void Add(Mesh mesh, Material material, in Matrix4x4 placement, Bounds bounds, bool castsShadow,
        ReadOnlySpan<SkinBone> bones, BoneWalk? walk, Color outline)
    {
        var isSolid = material is { Blend: Blend.Solid, IsOnTop: false };
        var isSeen = _view.Touches(bounds);
        var isNearShadows = IsNearShadows(bounds);
        castsShadow &= isSolid && isNearShadows;
        if (!isSeen && !castsShadow)
            return;

        var draw = new MeshDraw(mesh, material, _matrices.Count, Math.Max(1, bones.Length), DepthOf(bounds.Center), outline)
        {
            IndexCount = isSolid ? mesh.SolidIndexCount : mesh.Indices.Length,
            IsNearShadows = isNearShadows,
            ReachesFog = DepthOf(bounds.Center) + Vector3.Dot(bounds.Size / 2, Vector3.Abs(Forward)) > Camera.Atmosphere.FogStart,
        };
        if (bones.IsEmpty)
            _matrices.Add(placement);
        else
        {
            CollectionsMarshal.SetCount(_matrices, _matrices.Count + bones.Length);
            if (walk is not null)
                _waitingBones.Add(new WaitingBones(walk, placement, draw.FirstMatrix));
            else
                PlaceEach(bones, CollectionsMarshal.AsSpan(_matrices)[^bones.Length..]);
        }

        if (castsShadow)
            _shadowCasters.Add(draw);
        if (!isSeen)
            return;
        (isSolid ? _solid : _blended).Add(draw);
        if (draw.IndexCount < mesh.Indices.Length)
            _blended.Add(draw with { FirstIndex = draw.IndexCount, IndexCount = mesh.Indices.Length - draw.IndexCount });
    }

    /// <summary>The batch for this frame's unlit, two-sided quads of one look: sparks, halos, lines, blobs.</summary>
    public QuadBatch Quads(ImageSource? texture, Blend blend, bool isOnTop = false)
    {
        foreach (var batch in Batches)
        {
            if (batch.Material.Texture == texture && batch.Material.Blend == blend && batch.Material.IsOnTop == isOnTop)
                return batch;
        }
        if (_batchCount == _batches.Count)
            _batches.Add(new QuadBatch());
        var fresh = _batches[_batchCount++];
        fresh.Begin(texture, blend, isOnTop);
        return fresh;
    }

    public void AddLight(Vector3 position, float range, Color color)
    {
        if (Sees(new Bounds(position, position).Grown(range)))
            _lights.Add(new LightDraw(position, range, color, Vector3.Distance(position, Eye) - range));
    }

    internal void Begin(Camera camera)
    {
        _solid.Clear();
        _blended.Clear();
        _shadowCasters.Clear();
        _matrices.Clear();
        _waitingBones.Clear();
        _lights.Clear();
        _batchCount = 0;

        Camera = camera;
        (Eye, Forward, Right, Up) = (camera.Owner.Position, camera.Owner.Forward, camera.Owner.Right, camera.Owner.Up);
        ViewProjection = camera.View * camera.Projection;
        _view = new Frustum(ViewProjection);
        _pixelsPerUnit = camera.PixelSize.Y / (2 * camera.HalfHeightAt(1));
        SunViewProjection = SunView.For(camera.Atmosphere, Eye + Forward * camera.Atmosphere.ShadowDistance);
        _sunView = new Frustum(SunViewProjection ?? Matrix4x4.Identity);
    }

    /// <summary>Places the bones that wait for it, several figures at once, and sorts the draws.</summary>
    internal void End()
    {
        WorkGang.Shared.Run(_bonePlacing, _waitingBones.Count);
        foreach (ref readonly var waiting in CollectionsMarshal.AsSpan(_waitingBones))
        {
            if (!waiting.IsPlaced)
                PlaceEach(waiting.Walk.Bones, MatricesOf(waiting));
        }
        _waitingBones.Clear();

        _solid.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        _blended.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        _lights.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>From each bone's own place, which the bones' parents may have to work out first: one figure at a time.</summary>
    private static void PlaceEach(ReadOnlySpan<SkinBone> bones, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < bones.Length; i++)
            matrices[i] = bones[i].FromMesh * bones[i].Bone.ToWorld;
    }

    private Span<Matrix4x4> MatricesOf(in WaitingBones waiting) =>
        CollectionsMarshal.AsSpan(_matrices).Slice(waiting.FirstMatrix, waiting.Walk.Bones.Length);

    private bool IsNearShadows(Bounds bounds) => SunViewProjection.HasValue && _sunView.Touches(bounds);

    private float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>A figure's bones, whose places are found once every draw of the picture is known.</summary>
    private record struct WaitingBones(BoneWalk Walk, Matrix4x4 OwnerToWorld, int FirstMatrix)
    {
        public bool IsPlaced { get; set; }
    }

    /// <summary>
    /// Walks the waiting figures on several threads. Between the drawables' turns and the renderer's nothing moves, and each
    /// walk writes only its own figure's matrices.
    /// </summary>
    private sealed class BonePlacing(DrawList list) : ISplitWork
    {
        public void Do(int item)
        {
            ref var waiting = ref CollectionsMarshal.AsSpan(list._waitingBones)[item];
            waiting.IsPlaced = waiting.Walk.TryPlace(waiting.OwnerToWorld, list.MatricesOf(waiting));
        }
    }
}

/// <summary>A run of a mesh's triangles to draw.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, int FirstMatrix, int MatrixCount, float Depth, Color Outline)
{
    public int FirstIndex { get; init; }
    public int IndexCount { get; init; }
    public bool IsNearShadows { get; init; }
    public bool ReachesFog { get; init; }
}

/// <summary>A lamp that lights the picture.</summary>
public readonly record struct LightDraw(Vector3 Position, float Range, Color Color, float Distance);
