/*
 * Drags the handles of the rotation and move gizmos with a simulated pointer and checks where the
 * target ends up. The constructor puts a camera and a target in the scene, and each test finds
 * screen points through a lens on that camera, drags from one to another and compares the target's
 * place or turn with the expected one. The target hangs under a tilted parent and the camera is
 * shifted off centre, so a mix-up of local and world space, or of screen centre and view axis,
 * shows as a miss.
 */
using Engine.Gizmos;
using Engine.Graphics;
using Harness;

namespace Engine.Tests.Gizmos;

public sealed class GizmoTests : IDisposable
{
    private readonly TestWorld _game = new();
    private readonly Camera _camera = new() { Shift = new Vector2(0.3f, -0.1f) };
    private readonly SceneObject _target = new() { LocalPosition = new Vector3(1, 2, 0), LocalEuler = new Vector3(10, 0, 20) };

    public GizmoTests()
    {
        var eye = new SceneObject { _camera };
        var arm = new SceneObject { _target };
        arm.LocalEuler = new Vector3(0, 5, -10);
        _game.World.Scenes.Root.Add([eye, arm]);
        // Comes after both objects are in the scene, because the view is aimed at the target's
        // world position, which depends on its parent.
        LookFrom(new Vector3(8, 9, 7));
    }

    /// <summary>
    /// Made anew at each read, so it takes the camera as it stands after the latest LookFrom.
    /// </summary>
    private Lens Lens => new(_camera);

    [Theory]
    [InlineData(0, 70)]
    [InlineData(1, -50)]
    [InlineData(2, 160)]
    public void The_point_at_which_a_ring_is_taken_stays_under_the_pointer(int handle, float degrees)
    {
        var rings = new RotationGizmo { Target = _target, IsEnabled = true };
        // All three are read before the drag, since the drag turns the ring from which the places
        // are measured.
        var (from, to, before) = (rings.PlaceOf(Lens, handle, 40), rings.PlaceOf(Lens, handle, 40 + degrees), _target.LocalRotation);
        Assert.Equal(handle, rings.HandleAt(Lens, from));

        Drag(rings, handle, from, to);

        // The mark at 40 degrees turns with the target, so after the drag it must lie where the
        // pointer let go.
        Assert.InRange(Vector2.Distance(to, rings.PlaceOf(Lens, handle, 40)), 0, 0.5f);
        // Multiplying on the right turns the target about its own axis, not the world's.
        var expected = before * Rotations.About(Vector3.Zero.WithElement(handle, 1), degrees);
        // A quaternion and its negative are the same rotation, so only the size of the dot product
        // counts.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(expected, _target.LocalRotation)), 0.0001f);
    }

    [Fact]
    public void A_ring_seen_from_its_edge_rolls_the_way_of_the_drag()
    {
        _target.Rotation = Quaternion.Identity;
        // Looking along Z, the ring about the Y axis shows as a line, and the pointer can't be
        // followed round it.
        LookFrom(_target.Position + Vector3.UnitZ * 10);
        var rings = new RotationGizmo { Target = _target, IsEnabled = true };
        var front = rings.PlaceOf(Lens, handle: 1, degrees: 0);

        Drag(rings, handle: 1, front, front + new Vector2(60, 25));

        var way = rings.PlaceOf(Lens, handle: 1, degrees: 0) - front;
        // X is rounded to tens because a point on a turning ring matches the drag of 60 pixels
        // only roughly. The 25 pixels downwards must have no effect.
        Assert.Equal((60, 0), (MathF.Round(way.X / 10) * 10, MathF.Round(way.Y)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_arrow_follows_the_pointer_along_its_own_axis_only(int handle)
    {
        var arrows = new MoveGizmo { Target = _target, IsEnabled = true };
        // The goal lies 1.5 along a world axis, although the target's parent is tilted.
        var goal = _target.Position + Vector3.Zero.WithElement(handle, 1.5f);
        var (from, to) = (Lens.Project(_target.Position), Lens.Project(goal));
        Assert.Equal(handle, arrows.HandleAt(Lens, arrows.PlaceOf(Lens, handle)));

        // The added vector is at right angles to the path and a third as long, so the pointer
        // strays sideways while the target must still reach the goal.
        Drag(arrows, handle, from, to + new Vector2(to.Y - from.Y, from.X - to.X) / 3);

        Assert.InRange(Vector3.Distance(goal, _target.Position), 0, 0.01f);
    }

    [Fact]
    public void The_knob_slides_over_the_ground_within_its_limits_and_ignores_the_sky()
    {
        var start = _target.Position;
        var arrows = new MoveGizmo { Target = _target, IsEnabled = true, Limits = new Bounds(start - Vector3.One, start + Vector3.One) };
        arrows.BeginDrag(Lens, MoveGizmo.GroundHandle, Lens.Project(start));

        // Z asks for -4 but the limits allow 1 either way, so it stops at -1, while X keeps its
        // 0.5.
        arrows.DragTo(Lens, Lens.Project(start + new Vector3(0.5f, 0, -4)));
        // This point is far above the view, where the pointer meets no ground, so the target must
        // stay where the last move left it.
        arrows.DragTo(Lens, new Vector2(900, -5000));

        Assert.InRange(Vector3.Distance(start + new Vector3(0.5f, 0, -1), _target.Position), 0, 0.01f);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(90)]
    public void A_ring_keeps_its_size_on_screen(float distance)
    {
        // Seen along the target's forward axis, ring 2 is a full circle, so its rim lies one
        // radius from the centre at either distance.
        LookFrom(_target.Position + _target.Forward * distance);
        var rim = new RotationGizmo { Target = _target }.PlaceOf(Lens, handle: 2, degrees: 30);

        Assert.Equal(RotationGizmo.Radius, Vector2.Distance(rim, Lens.Project(_target.Position)), 0.5f);
    }

    public void Dispose() => _game.Dispose();

    private void LookFrom(Vector3 eye)
    {
        _camera.Owner.Position = eye;
        // The aim depends on where the eye is, so the position must be set first.
        _camera.Owner.LookAt(_target.Position);
    }

    private void Drag(Gizmo gizmo, int handle, Vector2 from, Vector2 to)
    {
        gizmo.BeginDrag(Lens, handle, from);
        gizmo.DragTo(Lens, to);
        gizmo.EndDrag();
    }
}
