/*
 * Offers the three ascension perks on a card made with PerkChoice's buttons and previews. It
 * passes the choice to the callback and leaves the record unchanged, so both adding the perk and
 * the rebirth are up to the caller.
 */
using Arcade.Cannon.Progression;
using Arcade.Cannon.Screens;
using Engine.Interface;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Roster;

/// <summary>The card on which a character of the highest level trades its levels for a perk that lasts.</summary>
internal static class AscensionChoice
{
    public static Card Build(ExperienceData record, Action<ExperiencePerk> choose)
    {
        return new Card
        {
            new Heading(Text("LABEL_ASCEND_TITLE")),
            new Paragraph(Text("LABEL_ASCEND_TEXT")),
            Perk(ExperiencePerk.RebirthCoinValue, "coin", Theme.Gold, "LABEL_PERK_REBIRTHCOIN"),
            Perk(ExperiencePerk.RebirthScoreMod, "star", Theme.Violet, "LABEL_PERK_REBIRTHSCORE"),
            Perk(ExperiencePerk.RebirthBaseLife, "heart", Theme.Red, "LABEL_PERK_REBIRTHLIFE"),
        };

        // The preview leaves out the rebirth, which does not touch these bonuses: a CoinValue of 2
        // is shown as 4.
        Button Perk(ExperiencePerk perk, string icon, Color color, string term) =>
            PerkChoice.Option(Badge.Of(icon, color), Text(term), PerkChoice.Preview(record, perk), () => choose(perk));
    }
}
