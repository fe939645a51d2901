using Arcade.Cannon.Scoring;
using Engine.Interface;

namespace Arcade.Cannon.Screens;

/// <summary>Keeps its label showing a number, and makes a new text only when that changes.</summary>
internal sealed class Readout(Func<int> read, string format) : Behaviour
{
    private int? _shown;

    /// <param name="format">With <c>{0}</c> for the number.</param>
    public static Label Of(Func<int> read, TextStyle style, string format = "{0}") => new(style: style) { new Readout(read, format) };

    public static Pill Coins() =>
        new Pill { new Icon("color/coin", Space.Huge), Of(() => CoinPurse.OwnedCoins, TextStyle.MainAction) }
            .AtLeast(height: Space.Control);

    protected override void Enabled() => AfterUpdate();

    protected override void AfterUpdate()
    {
        if (read() is var value && value != _shown)
            ((Label)Owner).Text = string.Format(format, _shown = value);
    }
}
