using Engine.Interface;

namespace Lounge.Sharing;

/// <summary>Answers the download buttons. This build of the game exports no models, and says so.</summary>
public static class ZephlinExporter
{
    private const string Refusal = "Unsupported feature.";

    public static void ExportZephlinModel(SceneObject model)
    {
        model.World.Log.LogInformation(Refusal);
        Toast.Warn(Refusal);
    }
}
