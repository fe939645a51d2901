/*
 * Lays out one wallet as a row that can be clicked: logo, name above kind, and a chevron. The
 * constructor places the parts first and then fills logo and name through the two setters.
 */
using Engine.Interface;

namespace Lounge.Login;

/// <summary>A row of the wallet list.</summary>
internal sealed class WalletButton : Button
{
    private readonly Icon WalletLogo = new("wallet", Space.Control);
    private readonly Label WalletName = new("", TextStyle.Button);

    public WalletButton(WalletOffer wallet, Action click) : base(wallet.Name, click)
    {
        var texts = new Column(Space.None) { WalletName, new Label(wallet.Kind, TextStyle.Caption) };
        Add([WalletLogo, texts.Growing(), new Icon("chevron-right")]);
        this.Flowing(Flow.Row).Spaced(Space.Large).Padded(Space.Medium).Skinned(Skins.Tile);
        SetSprite(wallet.Logo);
        SetWalletName(wallet.Name);
    }

    public void SetSprite(string logo) => WalletLogo.Symbol = logo;

    /// <summary>
    /// Sets the button's own label together with the visible text, so that the two agree.
    /// </summary>
    public void SetWalletName(string name) => Label = WalletName.Text = name;
}
