/*
 * Puts a random plate on the face at the start and again whenever the countdown in Update runs
 * out.
 */
using Engine.Graphics;

namespace Lounge.Props;

/// <summary>A screen that shows another of its pictures every two seconds.</summary>
public sealed class TVScreen(MeshRenderer face, IReadOnlyList<Texture> plates) : Behaviour
{
    private const float SecondsPerPlate = 2;

    private float _untilNext;

    protected override void Started()
    {
        ShowAny();
        // The first wait is short and random, so screens that start together do not change
        // together.
        _untilNext = World.Random.Range(0.4f, 0.75f);
    }

    protected override void Update()
    {
        if ((_untilNext -= DeltaTime) > 0)
            return;
        _untilNext = SecondsPerPlate;
        ShowAny();
    }

    /// <summary>
    /// The same plate may be drawn twice running; an empty list clears the texture.
    /// </summary>
    private void ShowAny() => face.Material.Texture = plates.Count > 0 ? plates[World.Random.Range(0, plates.Count)] : null;
}
