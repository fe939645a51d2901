/*
 * Builds the hall from a model whose named points say what belongs where. The constructor walks
 * the model's tree and gives each point to Furnish, which splits the name at its dots and adds
 * what matches: an exhibit, a person, a sign, ropes. A point with another name stays as it is.
 * Entrance is found on the same walk, so it can be read once the constructor is done, and is zero
 * if the model has no such point.
 */
using Avatar.Rig;
using Engine.Content;
using Engine.Effects;
using Engine.Graphics;
using Engine.Interface;
using Engine.Physics;
using Engine.Voxels;
using Lounge.Props;
using Lounge.Walking;

namespace Lounge.Museum;

/// <summary>The museum as a place: the hall, its exhibits and sculptures, and the other people in it.</summary>
public sealed class MuseumHall : SceneObject
{
    private const int RopeKnots = 9;
    private const float RopeSag = 0.9f;

    private static readonly Color Velvet = Color.Hex(0xD8305E);

    private readonly IReadOnlyList<MuseumExhibitData> _exhibits;
    private readonly SceneObject _watched;

    /// <param name="visitor">Whom the security cameras watch.</param>
    public MuseumHall(IReadOnlyList<MuseumExhibitData> exhibits, SceneObject visitor) : base("Hall")
    {
        (_exhibits, _watched) = (exhibits, visitor);
        // The list is taken before Furnish adds children, so the walk covers only the model's own
        // points and the tree does not change under it.
        foreach (var point in Add(Grounds.Create("museum/hall")).Tree().ToList())
            Furnish(point);
    }

    public Vector3 Entrance { get; private set; }

    public static Atmosphere Light => new()
    {
        SkyTop = Color.Hex(0x8C78F0),
        SkyMiddle = Color.Hex(0xFFC0D8),
        SunDirection = new Vector3(0.35f, -0.85f, 0.45f),
        Sun = Color.Hex(0x5C5030),
        AmbientAbove = Color.Hex(0xC8C4E8),
        AmbientBelow = Color.Hex(0xD4C0CC),
        FogStart = 200,
        FogEnd = 400,
        ShadowRadius = 22,
        ShadowDistance = 20,
    };

    private static SceneObject Stand(SceneObject point, string tokenId)
    {
        // Its centre lies half its length up, so the capsule stands on the point instead of
        // sinking halfway below it.
        point.Add(new CapsuleCollider(1.1f, 2 * Figures.Height) { Center = Vector3.UnitY * Figures.Height, Layer = Layers.Figures });
        return point.Add(Regulars.Build(tokenId));
    }

    private static void RopeOff(SceneObject plinth)
    {
        var posts = plinth.Children.Where(child => child.Name == "Post").Select(post => post.LocalPosition).ToList();
        // Pairs each post with the next and the last with the first, so the ropes close a ring:
        // posts A, B and C give A-B, B-C and C-A. At least one post is needed, since posts[0] is
        // read.
        foreach (var (from, to) in posts.Zip(posts.Skip(1).Append(posts[0])))
        {
            // Nine knots divide the way into eight steps, from 0 to 1. The factor 4 * along * (1 -
            // along) is 0 at both posts and 1 halfway, where the rope hangs the full 0.9 lower; at
            // the third knot, along is 0.25 and the drop 0.675.
            var knots = Enumerable.Range(0, RopeKnots).Select(i => i / (RopeKnots - 1f))
                .Select(along => new SceneObject { LocalPosition = Vector3.Lerp(from, to, along) - Vector3.UnitY * (4 * along * (1 - along) * RopeSag) })
                .ToList();
            plinth.Add(new SceneObject("Rope") { knots, new SimpleRope(RopeKnots, Velvet, width: 0.26f) { Sequence = knots } });
        }
    }

    private void Furnish(SceneObject point)
    {
        switch (point.Name.Split('.'))
        {
            // The number counts from 0 in the given list, and one beyond its end leaves the place
            // empty. It must be a whole number, or int.Parse throws.
            case ["Exhibit", var number] when _exhibits.ElementAtOrDefault(int.Parse(number)) is { } exhibit:
                point.Add(new MuseumExhibit3D(exhibit));
                break;
            case ["Visitor", var tokenId]: Stand(point, tokenId); break;
            case ["Reporter", var tokenId]: Report(Stand(point, tokenId)); break;
            case ["Entrance"]: Entrance = point.Position; break;
            case ["Name"]: point.Add(new Sign("The Dodedude Museum", new Vector2(12, 1.7f), Theme.Violet)); break;
            case ["Watcher"]: point.Add(new RotateToFace { FacingTarget = _watched }); break;
            case ["Sculpture"]: point.Add(new Spin(degreesPerSecond: 18)); break;
            case ["Sparkle"]: point.Add(new ParticleSystem("sparkle")); break;
            case ["plinth"]: RopeOff(point); break;
        }
    }

    private void Report(SceneObject reporter)
    {
        var faces = World.Content.List("museum/reporter", ".svg").Select(World.Content.LoadTexture).ToList();
        // The figure that Stand built must carry a BodyComponent, as its material is needed here.
        reporter.Add(new ReporterFace(reporter.Get<BodyComponent>()!.Renderer.Material, faces) { FaceTimer = 0.16f });
        reporter.Add(Models.Create("museum/props/microphone")).LocalPosition = Vector3.UnitZ * 1.6f;
    }
}
