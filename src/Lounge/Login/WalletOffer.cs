using Online.Wallet;

namespace Lounge.Login;

/// <summary>One entry of the wallet list.</summary>
/// <param name="Name">What the player knows the wallet as.</param>
/// <param name="Logo">The name of its icon.</param>
/// <param name="Kind">A few words on what sort of wallet it is.</param>
/// <param name="Choose">Starts its login.</param>
internal sealed record WalletOffer(string Name, string Logo, string Kind, Action Choose)
{
    public static WalletOffer[] All(LoopringSessionManager session) =>
    [
        new("MetaMask", "color/wallet-browser", "The wallet in your browser", session.Button_Login_MM),
        new("Loopring", "color/wallet-exchange", "The exchange's own wallet", session.Button_Login_Loopring),
        new("GameStop", "color/wallet-market", "The marketplace's wallet", session.Button_Login_GSW),
        new("WalletConnect", "color/wallet-any", "Any other wallet that scans a code", session.Button_Login_WC),
    ];
}
