/*
 * Makes an endless coast from a fixed set of tiles. LayOut builds twenty, places ten in a row and
 * keeps ten hidden as spares. Update then watches the rearmost placed tile, and once it is far
 * enough behind, CacheGround swaps it for a random one at the front. The queue runs from back to
 * front, so its head is the tile to check.
 */
using Engine.Voxels;

namespace Arcade.Cannon.Scenery;

/// <summary>Keeps ten tiles of coast round the player: one that has been passed reappears at the front, or a spare does.</summary>
public sealed class CannonGroundManager : Behaviour
{
    private const float GroundSpacing = 70;
    private const int StartingGround = 10;
    private const float RemovalDistance = 150;

    /// <summary>The tile behind the start menu is always the landscape's first, which is composed for that view.</summary>
    private const int HarbourTile = 1;

    private readonly Queue<SceneObject> _spawnedGrounds = new();
    private readonly List<SceneObject> _cachedGrounds = [];
    /// <summary>
    /// Counts placements since LayOut and never goes down on recycling, so each tile lands one
    /// spacing beyond the last.
    /// </summary>
    private int _groundCount;

    public void LayOut(GroundTemplateSetting setting)
    {
        // The old tiles are destroyed here, so both collections must be emptied too, or they would
        // hand out dead tiles.
        Owner.DestroyChildren();
        _spawnedGrounds.Clear();
        _cachedGrounds.Clear();
        _groundCount = 0;
        for (var i = 0; i < 2 * StartingGround; i++)
        {
            var tile = Owner.Add(CreateTile(i == HarbourTile ? setting.GroundTemplates[0] : setting.GroundTemplates.GetRandom()!));
            if (i < StartingGround)
                PlaceTile(tile);
            else
                _cachedGrounds.Add(tile);
        }
    }

    protected override void Update()
    {
        var game = CannonGameManager.Instance;
        if (_spawnedGrounds.TryPeek(out var oldest) && oldest.Position.Z is var z
            && game.Course.IsLeftBehind(z) && game.Score.Distance - z > RemovalDistance)
            CacheGround(_spawnedGrounds.Dequeue());
    }

    private static SceneObject CreateTile(string model)
    {
        var tile = Models.Create(model);
        foreach (var prop in tile)
        {
            switch (prop.Name)
            {
                case "Afloat": prop.Add(new Translator()); break;
                case "Varied": prop.Add(new RumbleScalemizer { ScaleMin = 0.85f, ScaleMax = 1.25f, MaxPitch = 6 }); break;
                case "Rare": prop.Add(new ShowChancer()); break;
            }
        }
        tile.Hide();
        return tile;
    }

    private void CacheGround(SceneObject tile)
    {
        tile.Hide();
        // Added before the draw, so the pool is never empty and the same tile may come straight
        // back.
        _cachedGrounds.Add(tile);
        var next = _cachedGrounds.GetRandom()!;
        _cachedGrounds.Remove(next);
        PlaceTile(next);
    }

    private void PlaceTile(SceneObject tile)
    {
        _spawnedGrounds.Enqueue(tile);
        // Starts one spacing behind the origin: the first tile lies at -70, the harbour tile at 0
        // and the tenth at 560.
        tile.Position = new Vector3(0, Sea.Level, GroundSpacing * (_groundCount++ - 1));
        tile.Show();
    }
}
