/*
 * Steps through a fixed list of effects and keeps one spawned object at a time on the turntable,
 * destroying the last one before adding the next.
 */
using Engine.Effects;

namespace Lounge.Lab.Room;

/// <summary>Surrounds the avatar with one of the lab's effects, or with none.</summary>
internal sealed class LabUI(SceneObject boyRotater)
{
    private static readonly Vector3 Middle = new(0, 2, 0);
    private static readonly string?[] Effects = [null, "lab/aura-bubbles", "lab/aura-stars", "lab/aura-static"];

    private SceneObject? _spawnedBack;
    private int _current;

    public void SpawnNext()
    {
        // Index 0 is no effect, so the first press gives the bubbles, and the fourth wraps from 3
        // back to 0.
        _current = (_current + 1) % Effects.Length;
        SpawnBack(Effects[_current] is { } effect ? new SceneObject(effect) { new ParticleSystem(effect) } : new SceneObject("No effect"));
    }

    private void SpawnBack(SceneObject backdrop)
    {
        _spawnedBack?.Destroy();
        backdrop.LocalPosition = Middle;
        _spawnedBack = boyRotater.Add(backdrop);
    }
}
