/*
 * Places coins that sweep across the lane. Taking one removes it with a sound and a sparkle, then
 * gives one coin to the game manager and counts it in the lifetime statistics.
 */
using Arcade.Cannon.Progression;

namespace Arcade.Cannon.Pickups;

/// <summary>A coin on the course.</summary>
public sealed class CoinObject() : Sweeper(slideOffset: 8, slideSpeed: 0.4f, degreesPerTick: 1)
{
    private const int CoinAmount = 1;

    private static readonly Color Gold = Color.Hex(0xFFD84A);

    public static SceneObject Create(float z) => Place(new CoinObject(), "cannon/pickups/coin", radius: 3, z);

    public void ConsumeCoin()
    {
        Vanish("coin", Gold);
        CannonGameManager.Instance.ConsumeCoin(CoinAmount);
        CannonAnalyticsManager.RegisterCoin();
    }
}
