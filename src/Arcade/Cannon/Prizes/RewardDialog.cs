/*
 * Shows an amount of coins with a burst, a pop and two sounds. It pays nothing itself, so the
 * caller must have added the coins; closing and collecting both just destroy the dialog.
 */
using Engine.Audio;
using Engine.Interface;
using Platform.Texts;

namespace Arcade.Cannon.Prizes;

/// <summary>Celebrates coins that have just been paid.</summary>
public static class RewardDialog
{
    private const float PopSeconds = 0.5f;

    public static void Show(string title, int coins)
    {
        // Declared first because the close action captures the variable, which is set by the time
        // a player can close it.
        Dialog dialog = null!;
        dialog = new Dialog(title, () => dialog.Destroy())
        {
            new Element
            {
                new Sunburst(),
                new Row { new Icon("color/coin", Space.Tile), new Label($"+{coins}", TextStyle.Display) }
                    .At(Anchor.Center).Into(out var prize),
            }.Skinned(Skins.Dusk).Sized(height: 2 * Space.Tile),
            Buttons.Primary(Localisation.Text("LABEL_COLLECT"), () => dialog.Destroy()),
        };
        World.Current.Spawn(dialog.AtMost(Space.Panel + Space.Thumbnail));
        Tween.Over(prize, PopSeconds, size => prize.LocalScale = new Vector3(size)).Eased(Ease.OutBack).Unscaled();
        Sounds.Play("reward");
        Sounds.Play("fanfare");
    }
}
