/*
 * Assembles the lab from a scenery model, hanging the moving things on its named nodes, and keeps
 * the turntable with the avatar's place, the photo and the effects apart from the room. The two
 * cameras share one light but differ in the layers they draw. From outside, ShowBackground sets
 * the backdrop and IsCharged sets the coils, while the screen works through the porthole, camera
 * and effects.
 */
using Avatar.Records;
using Avatar.Rig;
using Avatar.Traits;
using Engine.Effects;
using Engine.Graphics;
using Engine.Interface;
using Engine.Voxels;
using Lounge.Props;

namespace Lounge.Lab.Room;

/// <summary>The place: a pad between two coils, before a porthole, among tanks and benches. The pad's top is the origin.</summary>
public sealed class Laboratory : SceneObject
{
    /// <summary>
    /// Bit numbers for the cameras' masks. The photo's camera skips this layer and the room's
    /// camera skips the next, so a thing on neither, like the pad, appears in both pictures.
    /// </summary>
    internal const int RoomLayer = 1;
    internal const int PhotoLayer = 2;

    private const float RestingYaw = -18;
    private const float SpecimenDegreesPerSecond = 24;

    private readonly List<Coil> _coils = [];

    public Laboratory() : base("Laboratory")
    {
        var room = Add(Models.CreateScenery("lab/room", RoomLayer));
        Add([Lathe.Create("lab/pad"), BoyPlace, Camera.Owner]);
        Add(new ParticleSystem("lab/drift") { Layer = RoomLayer });
        BoyPlace.LocalEuler = new Vector3(0, RestingYaw, 0);
        BoyPlace.Add(Photo);
        // Made here because it needs BoyPlace; the other properties are already set when the
        // constructor's body starts.
        Effects = new LabUI(BoyPlace);

        // The node names below must match the scenery model: a missing node makes the constructor
        // fail.
        room.Find("Porthole")!.Add(Porthole);
        room.Find("Sign")!.Add(new Sign("BUILD-A-ZEPHLIN", new Vector2(9, 1.3f), Color.Hex(0xB6FFF0)) { Layer = RoomLayer });
        foreach (var side in new[] { "R", "L" })
        {
            _coils.Add(room.Find($"Coil.{side}")!.Attach(new Coil(BoyPlace)));
            room.Find($"Specimen.{side}")!.Add(new Spin(SpecimenDegreesPerSecond));
            room.Find($"Bubbles.{side}")!.Add(new ParticleSystem("lab/bubbles") { Layer = RoomLayer });
            room.Find($"Steam.{side}")!.Add(new ParticleSystem("lab/steam") { Layer = RoomLayer });
        }
        // The assistant is a figure like the avatar, but it goes on the room's layer to stay out
        // of the photo.
        var assistant = World.Content.LoadPreset("lab/assistant.yaml").CreateData();
        Figures.Build(assistant, room.Find("Assistant"), new FigureOptions { Layer = RoomLayer, CastsShadow = false });
    }

    /// <summary>
    /// Gives a new object at each read, so changing one camera's atmosphere leaves the other's as
    /// it was.
    /// </summary>
    internal static Atmosphere Light => new()
    {
        SkyTop = Color.Hex(0x0B3450),
        SkyMiddle = Color.Hex(0x12707E),
        SkyBottom = Color.Hex(0x35B8B0),
        SunDirection = new Vector3(0.45f, -0.8f, -0.55f),
        AmbientAbove = Color.Hex(0xB4C6DA),
        AmbientBelow = Color.Hex(0x8CB4BE),
        FogStart = 22,
        FogEnd = 110,
        ShadowRadius = 9,
        ShadowDistance = 14,
    };

    /// <summary>Where the avatar stands, and what a drag turns.</summary>
    internal SceneObject BoyPlace { get; } = new("Turntable");

    internal LabCamera Camera { get; } = LabCamera.Build();
    internal Porthole Porthole { get; } = new();
    internal LabPhoto Photo { get; } = new();
    internal LabUI Effects { get; }

    /// <summary>While it is, the coils strike at the avatar.</summary>
    internal bool IsCharged
    {
        set => _coils.ForEach(coil => coil.IsCharged = value);
    }

    /// <summary>
    /// Keeps the window and the photo on the same picture. A background needs at least one plate,
    /// as the first is used; null clears both.
    /// </summary>
    internal void ShowBackground(BackGroundData? background)
    {
        Porthole.Load(background);
        Photo.Background = background?.BGPlates[0];
    }
}
