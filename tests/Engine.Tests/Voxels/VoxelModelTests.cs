using Engine.Content;
using Engine.Graphics;
using Engine.Voxels;
using Harness;

namespace Engine.Tests.Voxels;

public sealed class VoxelModelTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly ContentLibrary _content;

    public VoxelModelTests()
    {
        _content = new ContentLibrary(_folder.FullName);
        File.WriteAllText(_content.FullPath("peg.model"), "size 1\npalette wood=#804000\nbox wood 0..1 0..1 0..3\npoint Tip 0 0 3");
        File.WriteAllText(_content.FullPath("ring.model"), "\nplace ring 0 0 0");
    }

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// A range leaves out its end, and ~2 runs from -2 to 2: "box a ~2 0..3 0..5" is 4 * 3 * 5 = 60
    /// voxels. The carve takes 2 * 2 * 2 from 64, which leaves 56.
    /// </summary>
    [Theory]
    [InlineData("box a ~2 0..3 0..5", 60)]
    [InlineData("box a ~2 ~2 ~2\ncarve 0..9 0..9 0..9", 56)]
    [InlineData("box a ~2 0..2 ~2 hollow 1", 24)]
    [InlineData("box a ~2 ~2 ~2 round 1", 32)]
    [InlineData("sphere a ~2 ~2 ~2", 32)]
    [InlineData("cylinder a 0..5 ~2 ~2 along x", 60)]
    [InlineData("box a ~2 0..2 ~2 taper 0", 20)]
    [InlineData("line a 0 0 0 4 4 0 4 4 2", 7)]
    [InlineData("mirror x repeat 3 0 2 0 box a 1 0 0", 6)]
    [InlineData("around y {\nbox a 3 0 0\n}", 4)]
    [InlineData("layers top 0 0..4 0 {\naa\na.\n--\na.\n..\n}", 8)]
    [InlineData("box a ~3 ~3 ~3\nspeckle 0.5 #00FF00 ~9 ~9 ~9", 216)]
    public void A_mesh_is_closed_and_faces_outwards(string statements, float voxels)
    {
        var mesh = Parse(statements).Mesh;

        // Each triangle adds the signed volume of the tetrahedron it forms with the origin. Over a
        // closed mesh facing outwards these sum to its volume; a face turned round would subtract
        // instead.
        var volume = mesh.Indices.ToArray().Select(index => mesh.Vertices.Span[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.InRange(volume, voxels * 0.99f, voxels * 1.03f);
    }

    [Fact]
    public void Flat_faces_merge_and_only_inner_corners_are_shaded()
    {
        // Nine slices side by side form one block of 9 * 7 * 5, whose six sides need two triangles
        // each.
        Assert.Equal(12, Parse("repeat 9 1 0 0 box a 0 0..7 0..5").Mesh.TriangleCount);

        // Floor and wall are one voxel thick and meet in the edge at x = 1, y = 1, the only place
        // where shading may occur.
        var shaded = Parse("box a 0..8 0 0..8\nbox a 0 0..8 0..8").Mesh.Vertices.ToArray().Where(corner => corner.Occlusion > 0).ToList();

        Assert.NotEmpty(shaded);
        Assert.All(shaded, corner => Assert.True(Vector2.Distance(corner.Position.AsVector2(), Vector2.One) < 0.01f));
    }

    [Fact]
    public void What_is_behind_glass_keeps_its_faces()
    {
        var mesh = Parse("box #FFFFFF80 ~2 ~2 ~2\nbox a ~1 ~1 ~1").Mesh;

        // Glass and core have 12 triangles each, so 36 indices each; only those of the core count
        // as solid.
        Assert.Equal((36, 72), (mesh.SolidIndexCount, mesh.Indices.Length));
    }

    [Fact]
    public void A_drawing_reads_as_it_is_seen_and_a_mirror_swaps_sides()
    {
        var model = Parse("mirror x bone arm.R layers front 2 0 0 {\na.\n..\n}");

        Assert.Equal(["arm.R", "arm.L"], model.Bones);
        // The drawing covers x 2 to 4. Its left column lands at 3 to 4, as the front is seen from
        // the other side, and its first row is the upper one, hence the centre at y = 1.5.
        Assert.All(model.Mesh.Vertices.ToArray(), corner => Assert.InRange(corner.Position.X * (corner.Bone == 0 ? 1 : -1), 2.99f, 4.01f));
        Assert.Equal(1.5f, model.Mesh.Bounds.Center.Y, 2);
    }

    [Fact]
    public void An_include_is_moved_turned_and_recoloured()
    {
        var model = Parse("include peg 10 0 0 turn 90 wood=a");

        // The quarter turn takes the tip from (0, 0, 3) to (3, 0, 0), and the move then adds 10.
        Assert.Equal(new Vector3(13, 0, 0), model.FindPoint("Tip")!.Position);
        Assert.Equal(13, model.Mesh.Bounds.Max.X, 1);
        Assert.Equal(Color.Hex(0xFF0000).ToPacked(), model.Mesh.Vertices.Span[0].PackedColor);
    }

    [Fact]
    public void Merging_leaves_named_props_free_to_move()
    {
        using var game = new TestWorld();
        var room = Parse("repeat 3 2 0 0 place peg 0 0 0\nplace peg 0 5 0 name Door").Create(isStatic: true);

        room.Attach(new MeshMerger { RootObject = room }).Merge();

        // The three unnamed pegs, 12 triangles each, become one batch of 36, while the named one
        // keeps its own renderer.
        Assert.Equal([("Door", 12), ("Batch", 36)], room.AllInTree<MeshRenderer>().Select(part => (part.Owner.Name, part.Mesh!.TriangleCount)));
    }

    [Fact]
    public void A_coarse_mesh_keeps_its_budget_and_the_outline()
    {
        var model = Parse("sphere a ~6 20..32 ~6\nbox #00FF00 0 0..20 0");

        var coarse = model.CoarseMesh(50);

        // Four boxes fit into the budget; where two meet, the smaller side is left out.
        Assert.Equal(4 * 12 - 3 * 2, coarse.TriangleCount);
        // The pole under the ball is one voxel thin. If the coarse mesh dropped it, the lower
        // bound would rise from 0 to 20.
        Assert.Equal(model.Mesh.Bounds, coarse.Bounds);
    }

    [Theory]
    [InlineData("blob a 0 0 0", "test.model:3: 'blob'")]
    [InlineData("box teal 0 0 0", "test.model:3: 'teal'")]
    [InlineData("box a 5..2 0 0", "test.model:3: The range")]
    [InlineData("box a 0 0 0 0", "test.model:3: '0'")]
    [InlineData("box a ~900 ~900 ~900", "test.model:3: The model is too large")]
    [InlineData("mirror x {\nbox a 0 0 0", "test.model:3: This {")]
    [InlineData("layers top 0 0 0 {\naa\na\n}", "test.model:5: This row")]
    [InlineData("place ring 0 0 0", "ring.model:2: 'ring.model' would contain itself")]
    public void A_mistake_names_its_file_and_line(string statements, string start) =>
        Assert.StartsWith(start, Assert.Throws<ContentException>(() => Parse(statements)).Message);

    private VoxelModel Parse(string statements) => _content.ParseModel("size 1\npalette a=#FF0000\n" + statements, "test.model");
}
