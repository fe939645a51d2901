using Avatar.Records;
using Avatar.Rig;
using Engine.Graphics;

namespace Arcade.Cannon.Roster;

/// <summary>The characters' portraits, each drawn when it is first wanted and then kept.</summary>
internal sealed class RosterPictures
{
    private const int Pixels = 160;

    private readonly Dictionary<string, Texture> _drawn = [];

    public bool Has(ZephlinConfig boy) => _drawn.ContainsKey(boy.ID);

    public Texture Of(ZephlinConfig boy) => _drawn.TryGetValue(boy.ID, out var picture)
        ? picture
        : _drawn[boy.ID] = FigurePictures.Portrait(boy.CreateData(), Pixels);
}
