using Avatar.Collection;
using Avatar.Records;
using Engine.Interface;

namespace Lounge.Collection;

/// <summary>One avatar's row in a list: its portrait, name and rank on its colour. What a click does is up to the kind of row.</summary>
public abstract class ZephlinListing : Button
{
    private const float PortraitSize = 96;

    protected ZephlinListing(ZephlinData avatar) : base(avatar.Name)
    {
        Zephlin = avatar;
        Skin = Skins.Tile with { Fill = Paled(0.55f), FillBelow = Paled(0.25f) };
        SelectedSkin = Skin with { Border = Theme.Violet, BorderWidth = 5 };
        (Flow, Padding) = (Flow.Row, new Insets(10, 10, Space.Medium, 10));
        Clicked += HandleClick;

        Add(new Image(avatar.ProfileImage, ImageFit.Fill) { Radius = Space.Medium, IsShown = avatar.ProfileImage is not null }
            .Sized(PortraitSize, PortraitSize));
        Add(new Column(Space.None)
        {
            new Label(avatar.Name, TextStyle.Button),
            new Label($"{avatar.CollectionName} · Rank {(avatar.Rank > 0 ? avatar.Rank : "∞")}", TextStyle.Small),
            new Label(DatabaseLoaders.GetTierFromRank(avatar.Rank), TextStyle.Caption).Colored(Theme.Ink),
        }.Growing());

        Color Paled(float share) => Color.Lerp(avatar.ListColor, Color.White, share);
    }

    public ZephlinData Zephlin { get; }
    public string BoyId => Zephlin.TokenID;

    /// <summary>The player clicked the row, or its avatar is picked again.</summary>
    public abstract void HandleClick();

    /// <summary>The row is the first of a tab that has just opened.</summary>
    public virtual void HandleClickSilent() { }
}
