using Arcade.Cannon.Saving;
using Platform.Stores;

namespace Arcade.Cannon.Scoring;

/// <summary>The coins that the player owns. Every change is stored at once.</summary>
public static class CoinPurse
{
    private const int StartingCoins = 40;

    public static int OwnedCoins
    {
        get => Math.Max(0, Preferences.Current.GetInt(CannonKeys.Coins, StartingCoins));
        set => Preferences.Current.SetInt(CannonKeys.Coins, value);
    }

    public static void AddCoins(int amount) => OwnedCoins = (int)Math.Clamp((long)OwnedCoins + amount, 0, int.MaxValue);

    /// <summary>Hands a new player the starting coins.</summary>
    public static void Open()
    {
        if (!Preferences.Current.HasKey(CannonKeys.Coins))
            OwnedCoins = StartingCoins;
    }

    /// <summary>What a coin on the course pays.</summary>
    public static int Worth(int amount, int multiplier, int coinBonus) => amount + multiplier + coinBonus - 1;
}
