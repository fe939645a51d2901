/*
 * Sorts the tiles into rings by their distance from the middle and builds one mesh for each
 * palette colour. Created fills the ring list once; Update then changes only the tints, and Draw
 * submits the meshes.
 */
using Engine.Graphics;

namespace Lounge.Props;

/// <summary>A square of lit tiles round its object, over which rings of colour run outwards.</summary>
public sealed class DanceFloor(int tiles, float tileSize) : Drawable
{
    private const float StepsPerSecond = 1.6f;

    private static readonly Color[] Palette =
        [Color.Hex(0xFF6FC0), Color.Hex(0x9B6CFF), Color.Hex(0x55D8FF), Color.Hex(0x7A5CF0), Color.Hex(0xFFD166), Color.Hex(0xC86CF5)];

    private readonly Material _glow = new() { Glow = 0.55f };
    private readonly List<(Mesh Mesh, Material Material)> _rings = [];

    protected override void Created()
    {
        var builders = Palette.Select(_ => new MeshBuilder()).ToList();
        // A tile spans 0.92 of its cell, which leaves a gap between neighbours.
        var half = tileSize * 0.46f;
        for (var i = 0; i < tiles * tiles; i++)
        {
            var place = new Vector3(i % tiles - (tiles - 1) / 2f, 0, i / tiles - (tiles - 1) / 2f);
            // With 5 tiles a side, the middle tile is ring 0 and a corner is 2 + 2 = 4. Rings past
            // the palette's length share meshes from the start again.
            var ring = (int)(MathF.Abs(place.X) + MathF.Abs(place.Z));
            builders[ring % Palette.Length].AddPicture(place * tileSize, Vector3.UnitX * half, Vector3.UnitZ * half, Color.White);
        }
        // Each ring needs its own copy of the material, or all would take the last tint set.
        _rings.AddRange(builders.Select(builder => (builder.Build(), _glow with { })));
    }

    protected override void Update()
    {
        var beat = (float)(World.Time.Elapsed * StepsPerSecond % Palette.Length);
        for (var ring = 0; ring < _rings.Count; ring++)
        {
            // Adding the palette's length keeps the index from going negative. At beat 2, ring 0
            // gets colour 2 and ring 1 gets colour 1, which ring 0 had a step before, so colours
            // travel outwards.
            var step = (int)beat + Palette.Length - ring;
            _rings[ring].Material.Tint =
                Color.Lerp(Palette[step % Palette.Length], Palette[(step + 1) % Palette.Length], Ease.InOut(beat % 1));
        }
    }

    protected override void Draw(DrawList list)
    {
        foreach (var (mesh, material) in _rings)
            list.Add(mesh, material, Owner.ToWorld);
    }
}
