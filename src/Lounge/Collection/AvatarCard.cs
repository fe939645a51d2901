/*
 * Shows the picked avatar's name, tier, rank, sub-collection and any disclaimer. The constructor
 * lays out the labels once, and Present refills the same labels and repaints the card for each new
 * avatar, so every field must be set again there or the last avatar's text would stay.
 */
using Avatar.Collection;
using Avatar.Records;
using Engine.Interface;

namespace Lounge.Collection;

/// <summary>Who the showcased avatar is, on the colour of its rank.</summary>
internal sealed class AvatarCard : Card
{
    private readonly Heading _name = new() { MaxLines = 2 };
    private readonly Label _collection = new("", TextStyle.Small);
    private readonly Label _tier = new("", TextStyle.Tag);
    private readonly Label _rank = new("", TextStyle.Tag);
    private readonly Paragraph _disclaimer = new("", TextStyle.Small);

    public AvatarCard()
    {
        (Padding, Gap) = (Space.Large, Space.Small);
        var tier = new Pill { new Icon("star", Space.Large), _tier }
            .Skinned(Skins.Toast with { Shadow = 0 }).Padded(new Insets(Space.Medium, 6));
        Add([new Column(Space.None) { _collection, _name }, new Wrap(12) { tier, _rank.Padded(new Insets(0, 6)) }, _disclaimer]);
    }

    public void Present(ZephlinData avatar)
    {
        // Taken straight from the rank, whereas ListColor falls back to the sub-collection for an
        // unranked avatar.
        var color = DatabaseLoaders.GetColorFromRank(avatar.Rank);
        // The fill lies 60% of the way from the rank's colour to white.
        Skin = Skins.Card with { Fill = Color.Lerp(color, Color.White, 0.6f), FillBelow = color };
        (_name.Text, _tier.Text) = (avatar.Name, DatabaseLoaders.GetTierFromRank(avatar.Rank));
        ShowIfAny(_collection, avatar.CollectionCaption);
        ShowIfAny(_rank, avatar.RankCaption);
        ShowIfAny(_disclaimer, avatar.Disclaimer);
    }

    /// <summary>
    /// Sets the text and the visibility together, so a label hidden for one avatar comes back for
    /// the next that has a text.
    /// </summary>
    private static void ShowIfAny(Label label, string text) => (label.Text, label.IsShown) = (text, text != "");
}
