/*
 * Keeps a finite sheet of water under the viewer and makes it look endless. Created builds the
 * mesh, paints a first texture and adds the sheet and its glints to the owner; Tint can repaint
 * the water later without touching the mesh. After each update the sheet follows the viewer along
 * Z in steps of one pattern repeat, while the texture offset makes the water drift.
 */
using Engine.Content;
using Engine.Effects;
using Engine.Graphics;

namespace Arcade.Cannon.Scenery;

/// <summary>The water: one swelling, drifting sheet that stays under the camera by moving in whole repeats of its pattern.</summary>
public sealed class Sea(SceneObject viewer) : Behaviour
{
    public const float Level = -10;

    private const float Repeat = 64;
    private const float Cell = 8;
    /// <summary>
    /// With cells of 8 units this reaches 256 units to each side of the centre, which is four
    /// repeats.
    /// </summary>
    private const int CellsFromCentre = 32;

    private static readonly Vector2 Drift = new(0.012f, 0.02f);

    private readonly Material _water = new() { Waves = 0.25f };
    private readonly SceneObject _sheet = new("Water");
    private readonly SceneObject _glints = new("Glints") { new ParticleSystem("cannon/glints") };

    /// <summary>The light of a bright day.</summary>
    public static Atmosphere Daylight() => new()
    {
        SkyTop = Color.Hex(0x4FB4FF),
        SkyMiddle = Color.Hex(0xCFF2FF),
        SkyBottom = Color.Hex(0x7FD8FF),
        SunDirection = new Vector3(-0.35f, -0.9f, -0.1f),
        Sun = Color.Hex(0x50482E),
        AmbientAbove = Color.Hex(0xBEC6EA),
        AmbientBelow = Color.Hex(0xB8B8DC),
        FogStart = 500,
        FogEnd = 600,
    };

    /// <summary>
    /// The colour is part of the content key, because the painted picture differs with it.
    /// </summary>
    public void Tint(Color water) =>
        _water.Texture = World.Content.Load($"{nameof(Sea)} {water.ToHex()}", (content, _) => Paint(content, water));

    protected override void Created()
    {
        Tint(GroundTemplateSetting.Of(World.Content, default).Water);
        var mesh = World.Content.Load(nameof(Sea), static (_, _) => BuildSheet());
        _sheet.Add(new MeshRenderer(mesh) { Material = _water, CastsShadow = false });
        Owner.Add([_sheet, _glints]);
    }

    protected override void AfterUpdate()
    {
        // Only whole repeats keep the jump unseen, since the pattern then falls on itself. A
        // viewer at Z 100 gives 1.56, rounded to 2, so the sheet lies at 128.
        _sheet.Position = new Vector3(0, Level, MathF.Round(viewer.Position.Z / Repeat) * Repeat);

        // The ripples lie across the picture, whichever way the camera looks.
        _sheet.LocalEuler = new Vector3(0, World.Window.IsPortrait ? 90 : 0, 0);
        _glints.Position = new Vector3(0, Level + 1, viewer.Position.Z + Repeat / 2);
        var offset = _water.TextureOffset + Drift * DeltaTime;
        // Keeps only the fraction: a whole repeat looks the same, and a small offset doesn't lose
        // float precision in a long session.
        _water.TextureOffset = offset - Vector2.Truncate(offset);
    }

    private static Texture Paint(ContentLibrary content, Color water)
    {
        var ripples = content.LoadDrawing("cannon/ripples.svg");
        var picture = Texture.Paint((int)ripples.CullRect.Width, (int)ripples.CullRect.Height, canvas =>
        {
            canvas.Clear(water);
            canvas.DrawPicture(ripples);
        });
        return new Texture(picture.Image) { IsPixelArt = true, Repeats = true };
    }

    private static Mesh BuildSheet()
    {
        var builder = new MeshBuilder();
        for (var x = -CellsFromCentre; x < CellsFromCentre; x++)
        {
            for (var z = -CellsFromCentre; z < CellsFromCentre; z++)
                builder.AddQuad(Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z), Corner(x, z));
        }
        return builder.Build();

        // A cell spans 8 / 64 of the texture, so eight cells make one repeat, the same length as
        // the sheet's step. U runs along Z and V along X.
        static Vertex Corner(int x, int z) =>
            new(new Vector3(x, 0, z) * Cell, Vector3.UnitY, Color.White) { Uv = new Vector2(z, x) * (Cell / Repeat), Textured = 255 };
    }
}
