using Engine.Content;

namespace Engine.Core;

/// <summary>
/// Builds something once on another thread and throws it away, so that its content is loaded when the game builds it.
/// </summary>
public static class Rehearsal
{
    /// <summary>It runs in a bare world of its own, which nobody watches: a mistake is reported when the game meets it.</summary>
    public static Task Start(ContentLibrary content, Func<SceneObject> build) => Task.Run(() =>
    {
        using var world = new World(new WorldOptions(content, new HeadlessWindow()));
        world.Guard(() => world.Spawn(build()));
        world.Tick();
    });
}
