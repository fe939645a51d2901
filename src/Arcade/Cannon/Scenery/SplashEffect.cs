using Engine.Audio;
using Engine.Effects;

namespace Arcade.Cannon.Scenery;

/// <summary>The spray and the rings where something falls into the sea.</summary>
public static class SplashEffect
{
    private const float Height = -8;

    public static void DoPlay(Vector3 place)
    {
        ParticleSystem.Burst("cannon/splash", place with { Y = Height });
        ParticleSystem.Burst("cannon/splosh", place with { Y = Height });
        Sounds.Play("splash");
    }
}
