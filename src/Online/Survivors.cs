namespace Online;

/// <summary>The life of a client that the login scene brings anew each time.</summary>
internal static class Survivors
{
    /// <summary>Destroys the object of an older instance, stands for the type from now on, and survives scene loads.</summary>
    public static void TakeOver<T>(this World world, T newcomer) where T : Behaviour
    {
        world.Instance<T>()?.Owner.Destroy();
        world.SetInstance(newcomer);
        world.Scenes.KeepAcrossLoads(newcomer.Owner);
    }
}
