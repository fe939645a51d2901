/*
 * Loads the play mode's ground, hills and sky, then walks its own object tree and furnishes each
 * point whose name Furnish knows. The models thus decide where things stand, and the code decides
 * what stands there. Furnish hands the swing and the kite to helpers that hang moving parts and
 * ropes beneath the point. CharTester builds the park on its first opening and passes the walking
 * character as visitor.
 */
using Engine.Effects;
using Engine.Graphics;
using Engine.Voxels;
using Lounge.Props;
using Lounge.Walking;

namespace Lounge.Play;

/// <summary>The play mode's place, and all that moves in it.</summary>
public sealed class Park : SceneObject
{
    private static readonly Color Cord = Color.Hex(0xFFF6EA);

    /// <param name="visitor">Whom the sunflowers watch.</param>
    public Park(SceneObject visitor) : base(nameof(Park))
    {
        Add([Grounds.Create("park/park"), Models.CreateScenery("park/hills"), Models.CreateScenery("park/sky")]);
        // The sky was added last, so the last child is the sky, and it alone turns. Reordering the
        // list above would set something else spinning.
        Children[^1].Add(new Spin(degreesPerSecond: 0.6f));
        var eyes = visitor.Add(new SceneObject("Eyes") { LocalPosition = Vector3.UnitY * 3 });
        // The list is a snapshot: Furnish adds children to the very tree that is being walked.
        foreach (var point in this.Tree().ToList())
            Furnish(point, eyes);
    }

    public static Atmosphere Light => new()
    {
        SkyTop = Color.Hex(0x4C9CF8),
        SkyMiddle = Color.Hex(0xD8F0FF),
        SkyBottom = Color.Hex(0xFFEED8),
        SunDirection = new Vector3(0.55f, -0.7f, 0.5f),
        Sun = Color.Hex(0x746838),
        AmbientAbove = Color.Hex(0xB4BEE4),
        AmbientBelow = Color.Hex(0xD0C8D0),
        FogStart = 70,
        FogEnd = 330,
        ShadowRadius = 30,
        ShadowDistance = 28,
    };

    private static void Furnish(SceneObject point, SceneObject visitor)
    {
        switch (point.Name)
        {
            case "Watcher": point.Add(new RotateToFace { FacingTarget = visitor }); break;
            case "Sails": point.Add(Models.Create("park/props/sails")).Add(new Spin(degreesPerSecond: 24)); break;
            case "Trophy": point.Add(Models.Create("park/props/star")).Add(new Spin(degreesPerSecond: 70)); break;
            case "Sparkle": point.Add(new ParticleSystem("sparkle")); point.LocalScale = new Vector3(2); break;
            case "Ducks": point.Add(Models.Create("park/props/ducks")).Add(new Spin(degreesPerSecond: 14)); break;
            case "Swing": HangSwing(point); break;
            case "Kite": FlyKite(point); break;
        }
    }

    private static void HangSwing(SceneObject beam)
    {
        var seat = beam.Add(Models.Create("park/props/seat"));
        seat.Add(new Sway(degrees: new Vector3(26, 0, 0), seconds: 2.8f));
        // A seat model without a Rider fails here, whereas a missing Hook or Knot leaves that
        // rope's points where they started.
        seat.Find("Rider")!.Add(Regulars.Build("character_005"));
        foreach (var side in "LR")
        {
            beam.Add(new SceneObject("Rope")
            {
                new SimpleRope(points: 2, Cord, width: 0.16f) { StartPoint = seat.Find($"Hook.{side}"), EndPoint = seat.Find($"Knot.{side}") },
            });
        }
    }

    private static void FlyKite(SceneObject stake)
    {
        // Kite and slack both hang from this swaying object, so they move together while the
        // rope's first end stays at the stake.
        var wind = stake.Add(new SceneObject("Wind") { new Sway(degrees: new Vector3(4, 0, 9), seconds: 6) });
        var kite = wind.Add(Models.Create("park/props/kite"));
        kite.LocalPosition = new Vector3(-4, 14, 8);
        var slack = wind.Add(new SceneObject("Slack") { LocalPosition = new Vector3(-2.6f, 6, 5) });
        // Three points match the three objects in the sequence; SimpleRope fills only as many
        // points as the shorter of the two has.
        stake.Add(new SimpleRope(points: 3, Cord, width: 0.08f) { Sequence = [stake, slack, kite] });
    }
}
