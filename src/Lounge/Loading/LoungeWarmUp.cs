using Engine.Voxels;
using Lounge.Lobby;
using Lounge.Showcase;

namespace Lounge.Loading;

/// <summary>Meshes the lounge's scenery on another thread during the login, so that the way in does not stall.</summary>
public sealed class LoungeWarmUp : Behaviour
{
    // Content is made once and shared between threads. A mistake in it is kept too, and reported when the lounge asks.
    protected override void Started()
    {
        var content = World.Content;
        _ = Task.Run(() =>
        {
            Sunburst.Frames(content);
            foreach (var path in (string[])[Terrace.ModelPath, Terrace.SkylinePath, RoofGarden.ModelPath])
                Mesh(content.LoadModel(path));
        });
    }

    private static void Mesh(VoxelModel model)
    {
        _ = model.Mesh;
        foreach (var prop in model.Props)
            Mesh(prop.Model);
    }
}
