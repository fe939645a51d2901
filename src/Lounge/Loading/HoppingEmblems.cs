/*
 * Shows a row of five enlarged emblems, taken from the destinations after the first, and moves
 * them from a nested behaviour that works out each position afresh from the unscaled clock.
 */
using Engine.Interface;
using Lounge.Navigation;
using Lounge.Widgets;

namespace Lounge.Loading;

/// <summary>The emblems of the lounge's places, hopping one after the other while the player waits.</summary>
internal sealed class HoppingEmblems : Row
{
    private const float HopSeconds = 0.36f;
    private const float Stagger = 0.11f;
    private const float Enlargement = 1.6f;

    public HoppingEmblems()
    {
        LocalScale = new Vector3(Enlargement);
        Add(Destination.WithButtons.Skip(1).Take(5).Select(place => Tips.Emblem(place.Icon, place.Color)));
        Add(new Hopper());
    }

    private sealed class Hopper : Behaviour
    {
        protected override void Update()
        {
            for (var i = 0; i < Owner.Children.Count; i++)
            {
                // Half a sine wave lasts 0.72 seconds, and Max flattens the other half, so an
                // emblem hops for 0.72 seconds and rests as long. Emblem 2 runs 0.22 seconds
                // behind emblem 0.
                var phase = (float)(World.Time.UnscaledElapsed - i * Stagger) * MathF.PI / HopSeconds / 2;
                Owner.Children[i].LocalPosition = -Vector3.UnitY * Space.Huge * MathF.Max(0, MathF.Sin(phase));
            }
        }
    }
}
