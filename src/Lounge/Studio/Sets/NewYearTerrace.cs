/*
 * Assembles a scenery model, a skyline, strings of lights and timed fireworks under one parent
 * that starts hidden. Two behaviours on the model react to its appearing: SetLight gives the
 * camera the midnight atmosphere, and TakingOver swaps out the regular set. The sign and the clock
 * are built here but not added here; they are exposed for another owner to place.
 */
using Engine.Effects;
using Engine.Graphics;
using Engine.Voxels;
using Lounge.Music;
using Lounge.Props;

namespace Lounge.Studio.Sets;

/// <summary>The studio's set for the New Year: a terrace above the city at midnight, under fireworks.</summary>
internal sealed class NewYearTerrace : SceneObject
{
    /// <param name="regularSet">Makes way for as long as the terrace is shown.</param>
    public NewYearTerrace(Camera camera, SceneObject regularSet) : base("New Year terrace")
    {
        var set = Add(StudioSets.Build("studio/terrace", new SetLight(camera, Midnight), new TakingOver(regularSet)));
        var city = Add(Models.CreateScenery("lounge/skyline"));
        (city.LocalPosition, city.LocalEuler) = (new Vector3(0, -11, -24), new Vector3(0, 180, 0));
        city.LocalScale = new Vector3(0.5f);

        // Sorting by X makes each string join neighbours: tops at X 4, -4 and 0 give strings from
        // -4 to 0 and from 0 to 4. Fewer than two tops give none.
        var tops = set.Tree().Where(point => point.Name == "Top").Select(point => point.Position).OrderBy(top => top.X).ToList();
        foreach (var (from, to) in tops.Zip(tops.Skip(1)))
            Add(new StringLights(from, to));
        Add(new FireworksDemo
        {
            Blue = Rocket(set, "Blue", 0x6CCBFF, seconds: 2.3f),
            Green = Rocket(set, "Green", 0x5CF2B0, seconds: 2.9f),
            Yellow = Rocket(set, "Yellow", 0xFFD84A, seconds: 1.9f),
        });
        Hide();
    }

    public SceneObject BGOne { get; } = StudioSets.Build("studio/new-year-sign", new NarrowInPortrait(width: 0.5f));
    public SceneObject BGTwo { get; } = StudioSets.Build("studio/new-year-clock");

    private static Atmosphere Midnight => new()
    {
        SkyTop = Color.Hex(0x140F4A),
        SkyMiddle = Color.Hex(0x45299A),
        SkyBottom = Color.Hex(0xB04FB0),
        SunDirection = new Vector3(0.5f, -0.7f, -0.6f),
        AmbientAbove = Color.Hex(0xB0ACE0),
        FogStart = 28,
        FogEnd = 150,
        ShadowRadius = 14,
        ShadowDistance = 18,
    };

    /// <summary>
    /// The model must hold a point of this name. In portrait the point's X shrinks to 0.35 of
    /// itself, so 10 becomes 3.5. PlaysOnShow is off because FireworksDemo starts the rounds: at
    /// 2.3 seconds, the first comes after 1.8 to 2.3.
    /// </summary>
    private static Firework Rocket(SceneObject set, string point, uint color, float seconds)
    {
        var place = set.Find(point)!;
        place.Add(new NarrowInPortrait(place: 0.35f));
        return new(place.Attach(new ParticleSystem("studio/firework") { PlaysOnShow = false, Tint = Color.Hex(color) }), seconds);
    }

    private sealed class TakingOver(SceneObject other) : Behaviour
    {
        protected override void Enabled()
        {
            other.Hide();
            SoundtrackManager.StartNewYear();
        }

        /// <summary>
        /// Undoes the hiding in Enabled; without it the regular set would stay hidden after the
        /// terrace has gone.
        /// </summary>
        protected override void Disabled() => other.Show();
    }
}
