namespace Online.Wallet;

/// <summary>The kind of wallet in use: one of the <c>WALLET_</c> numbers of <see cref="Constants"/>.</summary>
public static class StateMachine
{
    public static int currentWallet
    {
        get => World.Current.Get<Values>().Kind;
        set => World.Current.Get<Values>().Kind = value;
    }

    public static void SetWallet(int kind) => currentWallet = kind;

    private sealed class Values
    {
        public int Kind;
    }
}
