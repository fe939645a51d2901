using Arcade.Cannon.Scoring;
using Engine.Interface;

namespace Arcade.Cannon.Prizes;

/// <summary>Shows the player's coins, and follows a change by one coin a tick while it is let.</summary>
public sealed class CoinCounter : Behaviour
{
    private readonly Label _label = new("", TextStyle.MainAction);
    private int _shown;

    public CoinCounter() => View = new Pill { this, new Icon("color/coin", Space.Huge), _label }.AtLeast(Space.Tile, Space.Control);

    public Element View { get; }
    public bool IsCounting { get; set; }

    public void CatchUp()
    {
        IsCounting = false;
        _label.SetText(_shown = CoinPurse.OwnedCoins);
    }

    protected override void Update()
    {
        IsCounting &= _shown != CoinPurse.OwnedCoins;
        if (IsCounting)
            _label.SetText(_shown += Math.Sign(CoinPurse.OwnedCoins - _shown));
    }
}
