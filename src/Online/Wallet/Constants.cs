namespace Online.Wallet;

/// <summary>Who is logged in. The texts are empty while nobody is.</summary>
public static class Constants
{
    public const int WALLET_NONE = 0;
    public const int WALLET_METAMASK = 1;
    public const int WALLET_WALLETCONNECT = 2;
    public const int WALLET_GME = 3;
    public const int WALLET_STX = 4;

    /// <summary>The wallet's address, in the case in which the wallet wrote it.</summary>
    public static string WALLET
    {
        get => Current.Wallet;
        set => Current.Wallet = value;
    }

    /// <summary>The name that the address resolves to.</summary>
    public static string ENS
    {
        get => Current.Name;
        set => Current.Name = value;
    }

    /// <summary>The wallet's account on the exchange.</summary>
    public static string ACCOUNTID
    {
        get => Current.AccountId;
        set => Current.AccountId = value;
    }

    private static Values Current => World.Current.Get<Values>();

    private sealed class Values
    {
        public string Wallet = "";
        public string Name = "";
        public string AccountId = "";
    }
}
