/*
 * Refuses export for one model, the showcased one or a list, with the same log line and toast for
 * each model and no data written.
 */
using Engine.Interface;
using Lounge.Showcase;

namespace Lounge.Sharing;

/// <summary>Answers the download buttons. This build of the game exports no models, and says so.</summary>
public static class ZephlinExporter
{
    private const string Refusal = "Unsupported feature.";
    private const float SecondsBetweenModels = 2;

    public static void ExportZephlinModel(SceneObject model)
    {
        model.World.Log.LogInformation(Refusal);
        Toast.Warn(Refusal);
    }

    public static void ExportCurrentBoy()
    {
        if (VisualizerSpawner.SpawnedZephlin is { } model)
            ExportZephlinModel(model);
    }

    public static Routine ExportAllBoys(IEnumerable<SceneObject> models)
    {
        // The copy lets the source collection change during the waits between models without
        // breaking the loop.
        foreach (var model in models.ToList())
        {
            ExportZephlinModel(model);
            yield return Wait.Seconds(SecondsBetweenModels);
        }
    }
}
