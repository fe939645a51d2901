/*
 * Builds the card that offers the five level-up perks, and the pieces that the ascension card
 * reuses. Each button shows the perk's effect as Preview works it out on a copy of the record. A
 * click only hands the perk to the given callback, so applying it is the callback's task.
 */
using Arcade.Cannon.Screens;
using Engine.Interface;
using Platform.Records;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Progression;

/// <summary>The card on which a perk is picked.</summary>
public static class PerkChoice
{
    /// <summary>
    /// The heading names the level about to be reached, as the record keeps the old one until a
    /// perk is taken.
    /// </summary>
    public static Card ForLevelUp(ExperienceData record, Action<ExperiencePerk> choose)
    {
        return new Card
        {
            new Heading(Text("LABEL_PERK_TITLE", "%LEVEL%", record.CurrentLevel + 1)),
            Perk(ExperiencePerk.FlightSpeed, "rocket", Color.Hex(0xFF8A2A), "LABEL_PERK_SPEED"),
            Perk(ExperiencePerk.FlightTime, "parachute", Theme.Green, "LABEL_PERK_FLOAT"),
            Perk(ExperiencePerk.PowerUpExtend, "bolt", Theme.Red, "LABEL_PERK_POWER"),
            Perk(ExperiencePerk.CannonSlow, "hourglass", Theme.Violet, "LABEL_PERK_SLOW"),
            Perk(ExperiencePerk.CoinFind, "coin", Theme.Gold, "LABEL_PERK_COIN"),
        };

        Button Perk(ExperiencePerk perk, string icon, Color color, string term) =>
            Option(Badge.Of(icon, color), Text(term), Preview(record, perk), () => choose(perk));
    }

    public static Button Option(Element badge, string name, string effect, Action choose) =>
        new Button(name, choose) { badge, new Column(Space.None) { new Label(name, TextStyle.Button), new Caption(effect) }.Growing() }
            .Flowing(Flow.Row).Spaced(Space.Large).Padded(Space.Medium).Skinned(Skins.Tile);

    /// <summary>The perk's description as it would read once taken.</summary>
    public static string Preview(ExperienceData record, ExperiencePerk perk)
    {
        // The stored form serves as a deep copy.
        var trial = Json.Read<ExperienceData>(Json.Write(record))!;
        // Changes only the copy. With Speed at 1.05 and no rebirths this adds 0.05, so the text
        // gets 10 while the record still gives 5.
        trial.AddPerk(perk);
        return trial.DescribePerk(perk);
    }
}
