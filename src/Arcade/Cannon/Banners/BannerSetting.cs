/*
 * Turns a type, an icon, a text and an optional click into the button that the strip shows. The
 * type also picks the look: reward banners get the selected skin and a red badge.
 */
using Arcade.Cannon.Screens;
using Engine.Interface;

namespace Arcade.Cannon.Banners;

/// <summary>One banner of the strip: a button with a badge and a line of text.</summary>
public sealed class BannerSetting
{
    public BannerSetting(BannerType type, string icon, string text, Action? click)
    {
        // Set first, because IsReward reads it for the skin and the badge.
        SettingType = type;
        var caption = new Paragraph(text, TextStyle.Tag) { MaxLines = 2 };
        var skin = IsReward ? Skins.SelectedTile : Skins.Tile;
        // Without a click the banner is only a notice: it ignores the pointer and takes no focus.
        BannerObject = new Button(text, click) { Caption = caption, Skin = skin };
        (BannerObject.IgnoresPointer, BannerObject.IsFocusable) = (click is null, click is not null);
        // Starts hidden, until BannerManager decides to show it.
        BannerObject.Flowing(Flow.Row).Padded(new Insets(Space.Small, Space.Small, Space.Medium, Space.Small)).Hidden().Add(
        [
            Badge.Of(icon, IsReward ? Theme.Red : Theme.Violet),
            caption.Growing(),
        ]);
    }

    public BannerType SettingType { get; }
    public Button BannerObject { get; }

    private bool IsReward => SettingType is BannerType.Gift or BannerType.Mission or BannerType.Video or BannerType.Garapon;
}
