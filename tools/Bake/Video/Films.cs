/*
 * Stages the looping films listed in All. A stage function fills the set and aims the camera once,
 * then returns a closure that poses everything for a given moment. VideosKind calls the stage
 * function once per film and the closure once per frame. The closures compute their poses from the
 * moment alone, and each motion ends at moment 1 where it began at 0, so the loop has no visible
 * seam.
 */
using Avatar.Records;
using Avatar.Rig;
using Engine.Graphics;
using Engine.Voxels;

namespace Bake.Video;

/// <summary>A square film that loops.</summary>
/// <param name="Stage">Fills the set, and returns what arranges it for a moment of the film, from 0 to 1.</param>
internal sealed record Film(string Name, float Seconds, Func<SceneObject, Camera, Action<float>> Stage, bool HasStill = true)
{
    /// <summary>
    /// Must stay even, because Mp4Writer needs even sides.
    /// </summary>
    public const int Side = 512;
}

/// <summary>What happens in each film.</summary>
internal static class Films
{
    /// <summary>
    /// Must be a whole number, or the dancers would jump where the film loops.
    /// </summary>
    private const int DanceRounds = 2;

    /// <summary>
    /// The first and last colours are equal so that the sky loops, as in DayBottom.
    /// </summary>
    private static readonly Gradient DayTop =
        new(Color.Hex(0x4A35C8), Color.Hex(0x120C48), Color.Hex(0x7A6CE0), Color.Hex(0x3C9CF8), Color.Hex(0x4A35C8));
    private static readonly Gradient DayBottom =
        new(Color.Hex(0xFFA9A0), Color.Hex(0x3A2C90), Color.Hex(0xFFD8A0), Color.Hex(0xD8F4FF), Color.Hex(0xFFA9A0));

    public static IReadOnlyList<Film> All { get; } =
    [
        new("turntable", Seconds: 6.4f, Turntable, HasStill: false),
        new("opening-night", Seconds: 7.2f, OpeningNight),
        new("island", Seconds: 8, Island),
    ];

    private static Action<float> Turntable(SceneObject set, Camera camera)
    {
        var table = set.Add(Models.Create("museum/films/turntable"));
        var body = Cast(table, "house/demo");
        Aim(camera, new Vector3(0, 2, 0), distance: 12.5f, yaw: 180, pitch: 10);
        return moment =>
        {
            table.LocalEuler = new Vector3(0, 360 * moment, 0);
            body.Animator.Sample("Move", 2 * moment % 1);
        };
    }

    private static Action<float> OpeningNight(SceneObject set, Camera camera)
    {
        var stage = set.Add(Models.Create("museum/films/stage"));
        // A child whose name holds a slash marks a dancer's place, and its name doubles as the
        // preset path.
        var dancers =
            stage.Children.Where(point => point.Name.Contains('/')).ToList().ConvertAll(point => Cast(point, point.Name));
        return moment =>
        {
            Aim(camera, new Vector3(0, 3, 0), distance: 20, yaw: 180 + 16 * MathF.Sin(MathF.Tau * moment), pitch: 10);
            stage.Find("Mirrorball")!.LocalEuler = new Vector3(0, 360 * moment, 0);
            // Dancers are a quarter cycle apart: at moment 0 the first is at 0.15, the second at
            // 0.4, and a fifth would be back at 0.15.
            foreach (var (i, dancer) in dancers.Index())
                dancer.Animator.Sample("Dance", (DanceRounds * moment + 0.15f + 0.25f * i) % 1);
        };
    }

    private static Action<float> Island(SceneObject set, Camera camera)
    {
        var island = set.Add(Models.CreateScenery("launch/island"));
        Aim(camera, new Vector3(0, 1.6f, 0), distance: 46, yaw: 180, pitch: 14);
        // Read after Aim, which replaces the atmosphere. Each frame starts from this copy, so the
        // dimming does not build up.
        var dusk = camera.Atmosphere;
        return moment =>
        {
            // Night peaks at moment 0.25, where the sun is scaled to 0, and stays 0 throughout the
            // second half.
            var (top, bottom, night) =
                (DayTop.Evaluate(moment), DayBottom.Evaluate(moment), MathF.Max(0, MathF.Sin(MathF.Tau * moment)));
            island.LocalEuler = new Vector3(0, 360 * moment, 0);
            camera.Atmosphere = dusk with
            {
                SkyTop = top,
                SkyMiddle = Color.Lerp(top, bottom, 0.55f),
                SkyBottom = bottom,
                Sun = dusk.Sun.Scaled(1 - night),
                AmbientAbove = Color.Lerp(dusk.AmbientAbove, Color.Hex(0x6868B8), night),
            };
        };
    }

    private static BodyComponent Cast(SceneObject mark, string preset) =>
        Figures.Build(mark.World.Content.LoadPreset($"{Presets.BuiltInFolder}/{preset}.yaml").CreateData(), mark);

    private static void Aim(Camera camera, Vector3 target, float distance, float yaw, float pitch)
    {
        // The rotation comes first because the position is found by backing away from the target
        // along Forward.
        camera.Owner.Rotation = Rotations.Euler(pitch, yaw, 0);
        camera.Owner.Position = target - camera.Owner.Forward * distance;
        camera.Atmosphere =
            new Atmosphere { SkyGlow = Color.Hex(0xFFD0E8, 0.5f), ShadowDistance = distance, ShadowRadius = distance / 2.5f };
    }
}
