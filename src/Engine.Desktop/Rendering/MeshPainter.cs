using Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Engine.Graphics.Texture;

namespace Engine.Desktop.Rendering;

/// <summary>Issues the draws of a list, changing the device's state only where it differs from the last draw's.</summary>
internal sealed class MeshPainter(GL gl, DeviceAssets assets)
{
    private const float OutlinePerHeight = 1 / 200f;
    private const int OutlineCopies = 6;

    /// <summary>
    /// A software renderer places triangles on this thread and fills them on others, but only from a flush on. Each flush also
    /// costs time: taking turns frame by frame in the lobby, flushes of 32,000 triangles took 3 to 4 % less than of 12,000, some
    /// 12 % less than of 6,000, and a single flush at the end 15 % more.
    /// </summary>
    private const int TrianglesPerFlush = 32000;

    private readonly MeshShaders _shaders = new(gl);
    private readonly QuadStream _quads = new(gl);
    private readonly Vector4[] _placement = new Vector4[3 * DrawList.MaxBones];
    private readonly DeviceMesh _batched = new(gl);
    private readonly SolidPass _solids =
        new(canBatch: gl.GetInteger(GetPName.MaxVertexUniformVectors) >= 3 * DrawBatch.Bones + 32, WorkGang.Shared);
    private readonly DeviceMesh _keptIndices = new(gl);
    private Vector4 _eye;
    private DrawList _list = null!;
    private ShaderProgram? _program;
    private Switches? _switches;
    private int _unflushedTriangles;

    public int Triangles { get; set; }

    /// <summary>
    /// Whether solid draws leave out what faces away before the device sees it, and small ones of one look go to it as one.
    /// The picture is the same either way.
    /// </summary>
    public bool SavesWork { get; set; } = true;

    /// <summary>Call whenever something else may have changed the device's state.</summary>
    public void Begin(DrawList list)
    {
        (_list, _program, _switches, _unflushedTriangles) = (list, null, null, 0);
        _eye = list.Camera.IsOrthographic ? new Vector4(-list.Forward, 0) : new Vector4(list.Eye, 1);
    }

    public void DrawShadow(in MeshDraw draw)
    {
        Use(FeaturesOf(draw) | MeshFeatures.Flat).Set(Uniform.ViewProjection, _list.SunViewProjection!.Value);
        Switch(new Switches(Culls: !draw.Material.IsTwoSided, IsMirrored: IsMirrored(_list, draw)));
        Place(_list.MatricesOf(draw));
        Submit(draw);
    }

    public void Draw(in MeshDraw draw, bool isBlended)
    {
        Prepare(draw.Material, LookOf(_list, draw), isBlended, IsMirrored(_list, draw));
        Place(_list.MatricesOf(draw));
        Submit(draw);
    }

    /// <summary>Draws the list's solid meshes, those that face away left out and small ones gathered into batches.</summary>
    public void DrawSolid()
    {
        _solids.Plan(_list, _eye, SavesWork);
        var draws = _list.Solid;
        foreach (ref readonly var step in _solids.Steps)
        {
            switch (step.Kind)
            {
                case SolidStepKind.Whole:
                    Draw(draws[step.Draw], isBlended: false);
                    break;
                case SolidStepKind.Culled:
                    DrawCulled(draws[step.Draw], step);
                    break;
                default:
                    Draw(step.Batch!);
                    break;
            }
        }
    }

    public void Draw(QuadBatch batch)
    {
        if (batch.Vertices.IsEmpty)
            return;
        var fog = !batch.Material.IsOnTop && ReachesFog(batch.Vertices) ? MeshFeatures.Fogged : MeshFeatures.None;
        Prepare(batch.Material, fog, isBlended: true, isMirrored: false);
        Place([Matrix4x4.Identity]);
        _quads.Draw(batch.Vertices);
        Count(batch.Vertices.Length / 2);
    }

    /// <summary>
    /// Voxel faces have no shared normals to push out along, so the far side is stamped in a ring round the mesh.
    /// </summary>
    public void DrawOutline(in MeshDraw draw)
    {
        var program = Use(FeaturesOf(draw) | MeshFeatures.Flat);
        Switch(new Switches(IsBlended: true, IsMirrored: !IsMirrored(_list, draw)));
        Place(_list.MatricesOf(draw));
        program.Set(Uniform.FlatColor, ViewUniforms.Premultiplied(draw.Outline));
        var size = _list.Camera.PixelSize;
        var reach = 2 * OutlinePerHeight * MathF.Min(size.X, size.Y) * (Vector2.One / size);
        for (var i = 0; i < OutlineCopies; i++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
            program.Set(Uniform.Nudge, new Vector4(reach.X * cosine, reach.Y * sine, 0, 0));
            Submit(draw);
        }
    }

    private void DrawCulled(in MeshDraw draw, in SolidStep step)
    {
        var kept = _solids.Kept(step);
        Prepare(draw.Material, step.Features, isBlended: false, step.IsMirrored, hasPicture: step.Part != FacePart.Plain);
        Place(_list.MatricesOf(draw));
        assets.Meshes[draw.Mesh].Draw(kept, _keptIndices);
        Count(kept.Length / 3);
    }

    private void Draw(DrawBatch batch)
    {
        if (batch.IndexCount == 0)
            return;
        Prepare(batch.Material, batch.Features | MeshFeatures.Batched, isBlended: false, batch.IsMirrored, batch.HasPicture,
            isPicturePlaced: true);
        _program!.SetFresh(Uniform.Placement, batch.Placement.AsSpan(0, 3 * batch.BoneCount));
        _batched.Stream(batch.Vertices, batch.Indices);
        _batched.Draw(0, batch.IndexCount);
        Count(batch.IndexCount / 3);
    }

    private static MeshFeatures FeaturesOf(in MeshDraw draw) => draw.MatrixCount > 1 ? MeshFeatures.Skinned : MeshFeatures.None;

    /// <summary>The features of the mesh shader that a draw of the list needs, with its light.</summary>
    public static MeshFeatures LookOf(DrawList list, in MeshDraw draw)
    {
        var isLit = draw.Material.Glow < 1;
        return FeaturesOf(draw)
            | (isLit && draw.IsNearShadows && list.HasCastShadows ? MeshFeatures.Shadowed : 0)
            | (isLit && !list.Lights.IsEmpty ? MeshFeatures.Lamps : 0)
            | (draw is { ReachesFog: true, Material: { IgnoresFog: false, IsOnTop: false } } ? MeshFeatures.Fogged : 0);
    }

    /// <summary>
    /// Whether a corner lies beyond where the fog begins. Glows and particles are mostly near, and fog costs every pixel.
    /// </summary>
    private bool ReachesFog(ReadOnlySpan<Vertex> vertices)
    {
        var start = Vector3.Dot(_list.Forward, _list.Eye) + _list.Camera.Atmosphere.FogStart;
        foreach (ref readonly var vertex in vertices)
        {
            if (Vector3.Dot(_list.Forward, vertex.Position) > start)
                return true;
        }
        return false;
    }

    public static bool IsMirrored(DrawList list, in MeshDraw draw) => list.MatricesOf(draw)[0].GetDeterminant() < 0;

    /// <param name="hasPicture">Whether the texture shows; without it, what it cuts out is still cut out the same way.</param>
    /// <param name="isPicturePlaced">Whether the corners already say where in the texture they are, as a batch's do.</param>
    private void Prepare(Material material, MeshFeatures features, bool isBlended, bool isMirrored, bool hasPicture = true,
        bool isPicturePlaced = false)
    {
        var image = hasPicture ? material.Texture : null;
        features |= image is null ? 0 : MeshFeatures.Textured;
        features |= image is Texture { IsPixelArt: true } ? MeshFeatures.PixelArt : 0;
        features |= material.Waves > 0 ? MeshFeatures.Waves : 0;

        var program = Use(features);
        program.Set(
            Uniform.Material,
            material.Tint.ToVector(),
            isPicturePlaced
                ? new Vector4(1, 1, 0, 0)
                : new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            new Vector4(material.Glow, material.Waves, 0, 0),
            material.Cover.ToVector());
        program.Set(
            Uniform.Surface,
            new Vector4(material.Cover.A),
            new Vector4(material.Blend == Blend.Additive ? 1 : 0, isBlended ? 0 : 1, image?.Width ?? 0, image?.Height ?? 0));
        if (image is not null)
            assets.Bind(image);
        Switch(new Switches(
            isBlended, CutsOut: !isBlended && material.Texture is not null, !material.IsTwoSided, isMirrored, material.IsOnTop));
    }

    private ShaderProgram Use(MeshFeatures features)
    {
        var program = _shaders[features];
        if (program == _program)
            return program;
        gl.UseProgram(program.Handle);
        program.SetView(_list);
        return _program = program;
    }

    private void Switch(Switches wanted)
    {
        if (wanted == _switches)
            return;
        _switches = wanted;
        gl.Turn(EnableCap.Blend, wanted.IsBlended);
        gl.DepthMask(!wanted.IsBlended);
        gl.Turn(EnableCap.SampleAlphaToCoverage, wanted.CutsOut);
        gl.Turn(EnableCap.SampleAlphaToOne, wanted.CutsOut);
        gl.Turn(EnableCap.CullFace, wanted.Culls);
        gl.Turn(EnableCap.DepthTest, !wanted.IsOnTop);

        // Fronts are clockwise on screen, and the picture is drawn upside down.
        gl.FrontFace(wanted.IsMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
    }

    private void Place(ReadOnlySpan<Matrix4x4> matrices)
    {
        ToRows(matrices, _placement);
        _program!.SetFresh(Uniform.Placement, _placement.AsSpan(0, 3 * matrices.Length));
    }

    /// <summary>Writes each matrix as the three rows that the mesh shader's placements take.</summary>
    public static void ToRows(ReadOnlySpan<Matrix4x4> matrices, Span<Vector4> rows)
    {
        for (var i = 0; i < matrices.Length; i++)
        {
            var columns = Matrix4x4.Transpose(matrices[i]);
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2]) = (columns.X, columns.Y, columns.Z);
        }
    }

    private void Submit(in MeshDraw draw)
    {
        assets.Meshes[draw.Mesh].Draw(draw.FirstIndex, draw.IndexCount);
        Count(draw.IndexCount / 3);
    }

    private void Count(int triangles)
    {
        Triangles += triangles;
        if ((_unflushedTriangles += triangles) < TrianglesPerFlush)
            return;
        _unflushedTriangles = 0;
        gl.Flush();
    }

    private readonly record struct Switches(
        bool IsBlended = false, bool CutsOut = false, bool Culls = true, bool IsMirrored = false, bool IsOnTop = false);
}
