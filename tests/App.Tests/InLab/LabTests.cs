/*
 * Drives the avatar lab by its labels and keys, then checks the screen against the state held in
 * the DatabaseLoaders and DezovEvoBuilder singletons. Each test makes and disposes its own
 * TestApp, and most walk from the lounge to the lab, pick the body EXPLORER and open the naming
 * dialog. The Inscribe helper takes over from that open dialog and ends on the success text, so
 * the click that opens the dialog has to come first. A control that must be out of reach is
 * checked by expecting StepFailedException from a click on it.
 */
using Avatar.Collection;
using Avatar.Records;
using Driver;
using Engine.Input;
using Lounge.Lab;
using Lounge.Showcase;
using Platform.Hosting;
using Platform.Scenes;

namespace App.Tests.InLab;

public sealed class LabTests
{
    /// <summary>
    /// Holds parent-folder steps, a space and a markup tag, so a name used raw as a file path or as
    /// rich text would break the sharing test.
    /// </summary>
    private const string HostileName = "../../x <b>";

    /// <summary>
    /// Reads the builder anew on each access, so it follows the current build after a change of
    /// scene. It throws when no builder exists.
    /// </summary>
    private static ZephlinData Built => DezovEvoBuilder.Instance!.ActiveBoy;

    [Fact]
    public void A_slot_lists_chance_and_nothing_then_the_owned_by_name_then_the_rest_locked()
    {
        using var app = new TestApp();
        app.ToLogin();
        var database = DatabaseLoaders.Instance;
        Assert.All(TraitChoice.Of(TraitType.Hat, database), choice => Assert.True(choice.IsLocked));

        // HALO goes in before CROWN, so the expected CROWN, HALO shows an order by name and not by
        // time of adding. Both carry BOW, which the weapon slot must still list once.
        foreach (var hat in new[] { "HALO", "CROWN" })
            database.OwnerParts.Add(new ZephlinData { CollectionName = ZephlinCollectionEnum.OG, Hat = hat, Weapon = "BOW" });

        // A lookup keeps the source order inside each group, so the comparisons below check order
        // as well as content.
        var hats = TraitChoice.Of(TraitType.Hat, database).ToLookup(choice => choice.IsLocked, choice => choice.Name);
        Assert.Equal(["RANDOM", "NONE", "CROWN", "HALO"], hats[false]);
        Assert.Equal(database.GetTraits(TraitType.Hat).Except(["CROWN", "HALO"]), hats[true]);
        // NONE is not among the open weapons, though it is among the open hats.
        Assert.Equal(
            ["RANDOM", "BOW"], TraitChoice.Of(TraitType.Weapon, database).Where(choice => !choice.IsLocked).Select(c => c.Name));
    }

    [Fact]
    public void Only_owned_traits_can_be_worn_and_a_body_comes_first()
    {
        using var app = new TestApp();
        app.OpenLounge().OpenLab();
        Assert.Throws<StepFailedException>(() => app.Click("Hat"));
        Assert.False(app.Shows("Inscribe"));

        // The lower-case "hal" has to find HALO and drop CROWN. HALO is then visible but locked,
        // so the click on it must fail and leave CROWN on the build.
        app.Click("EXPLORER").Click("Hat").Click("CROWN").Click("Search").Type("hal").Tick();

        Assert.Equal((true, false), (app.Shows("HALO"), app.Shows("CROWN")));
        Assert.Throws<StepFailedException>(() => app.Click("HALO"));
        Assert.Equal("CROWN", Built.Hat);
        app.Type("x").Sees("Nothing here has that name")
            .Click("Back to the lounge").ArrivesIn(SceneNames.Lounge).Sees("Your collection");
    }

    [Fact]
    public void An_inscribed_avatar_keeps_its_name_and_traits_through_sharing_further_building_and_a_restart()
    {
        using var app = new TestApp();
        // The wait lets the dialog settle, so the failed click on Continue speaks for the empty
        // name.
        app.OpenLounge().OpenLab().Click("EXPLORER").Click("Inscribe").Wait(0.3f);
        Assert.Throws<StepFailedException>(() => app.Click("Continue"));

        Inscribe(app, HostileName).Sees(HostileName).Click("Share").Sees($"my customized Zephlin, {HostileName}!");
        // The hat is changed before the second inscription because a build with the same traits
        // would be refused.
        app.Wait(0.3f).Click("Save picture").Click("Close").Click("Keep building").Click("Hat").Click("CROWN").Click("Inscribe");
        Inscribe(app, "Second");

        // The slashes and dots of the name must not carry the picture out of the Shared folder or
        // stop it from being written.
        Assert.Single(Directory.GetFiles(DataFiles.Current.PathOf("Shared"), "ZephlinInscriber_*.png"));
        app.Restart().OpenLounge().Click("Voxel").Sees(HostileName);
        // Read after the restart, so these avatars come from what was stored and not from the
        // earlier session. A slot without a trait reads as an empty string.
        var kept = DatabaseLoaders.Instance.OwnedOf(ZephlinCollectionEnum.Voxel).ToList();
        Assert.Equal([(HostileName, ""), ("Second", "CROWN")], kept.Select(avatar => (avatar.Name, avatar.Hat)));
        Assert.All(kept, avatar => Assert.Matches("^[0-9a-f]{8}$", avatar.TokenID));
    }

    [Fact]
    public void A_build_left_by_Escape_waits_for_the_return_and_once_inscribed_is_listed_at_once()
    {
        using var app = new TestApp();
        app.OpenLounge().OpenLab().Click("EXPLORER").Click("Hat").Click("CROWN");

        // Escape leaves the lab with the build unfinished. Coming back must find the same body and
        // hat without another pick.
        app.Press(Key.Escape).ArrivesIn(SceneNames.Lounge).Sees("Your collection").OpenLab();
        Assert.Equal(("EXPLORER", "CROWN"), (Built.Body, Built.Hat));

        Inscribe(app.Click("Inscribe"), "Ada").Sees("Your collection lists it under Voxel when you are back in the lounge.");
        app.Press(Key.Escape).ArrivesIn(SceneNames.Lounge).Click("Voxel").Sees("Ada");
    }

    /// <summary>
    /// With a marketplace configured the hint carries a link, which the test follows. With null the
    /// app starts without that setting and the hint is a plain sentence.
    /// </summary>
    [Theory]
    [InlineData("Links:Marketplace=https://market.example/zephlin", "You can find it here!")]
    [InlineData(null, "You have inscribed one with these traits already.")]
    public void The_same_traits_cannot_be_inscribed_twice(string? market, string hint)
    {
        using var app = new TestApp(market is null ? [] : [market]);
        app.OpenLounge().OpenLab().Click("EXPLORER").Click("Inscribe");

        Inscribe(app, "Ada").Click("Keep building").Click("Inscribe");

        app.Sees("Oh no, that one exists!").Sees(hint);
        Assert.Contains("Ada", app.Texts);
        // An inscribed avatar is named without the number sign that a numbered catalogue avatar
        // gets.
        Assert.False(app.Shows("#Ada"));
        if (market is not null)
        {
            app.Click("here!");
            Assert.Equal("https://market.example/zephlin", Assert.Single(app.Window.Opened).AbsoluteUri);
        }
        // Escape closes only the refusal here: Shuffle is still on screen, so the player has
        // stayed in the lab. The single stored avatar then shows that the refused attempt saved
        // nothing.
        app.Press(Key.Escape).NoLongerSees("Oh no, that one exists!").Sees("Shuffle");
        Assert.Single(DatabaseLoaders.Instance.MintedBoys.GeneratedBoys);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_build_that_copies_a_catalogue_avatar_is_refused_under_that_avatars_name(bool numbered)
    {
        using var app = numbered ? TestApp.InSandbox() : new TestApp();
        (numbered ? app.LogIn() : app.EnterDemo()).PastWelcome().OpenLab();
        // The numbered case takes an owned avatar whose ID is all digits, the other takes the demo
        // avatar by its catalogue key. The two are announced differently, which the last assertion
        // checks.
        var copied = numbered
            ? DatabaseLoaders.Instance.OwnedBoys.First(avatar => avatar.ID.All(char.IsAsciiDigit))
            : DatabaseLoaders.Instance.GetBoyData(CatalogueKeys.Demo)!;

        // The body goes first because the other slots cannot be opened without one.
        app.Click(copied.Body);
        foreach (var slot in ZephlinData.Slots.Where(slot => slot != TraitType.Body))
        {
            // The lab names a background by its key, and a face without the blank that some files end it with.
            var tile = slot == TraitType.Background ? copied[slot].Replace(" ", "") : copied[slot].Trim();
            // Every slot is set, since one differing trait would make the build a new one. A
            // background "DEEP BLUE" would be sought as "DEEPBLUE"; an empty trait leaves the
            // search empty and is picked through NONE.
            app.Click($"{slot}").Click("Search").Type(tile).Tick().Click(tile is "" ? "NONE" : tile);
        }
        app.Click("Inscribe").Sees("Oh no, that one exists!");

        Assert.Contains(numbered ? $"Zephlin #{copied.ID}" : "Demo Zephlin", app.Texts);
    }

    [Fact]
    public void The_rays_in_the_window_stand_still_while_paused_and_the_button_rests_while_the_window_is_bare()
    {
        using var app = new TestApp();
        app.OpenLounge().OpenLab().Click("Pause the rays");
        // Three frame lengths are enough for running rays to leave frame 0, so standing at 0 after
        // this wait shows the pause holds, even when a body is picked meanwhile.
        var (rays, step) = (BGPlayer.Instance!, Sunburst.FrameSeconds * 3);
        app.Click("EXPLORER").Wait(step);
        Assert.Equal((0, false), (rays.CurrentFrame, rays.isPlaying));

        // The first click on Backdrop bares the window and puts the pause button out of reach, the
        // second brings it back. The button keeps its label while paused, so the same click sets
        // the rays going again.
        app.Click("Backdrop");
        Assert.Throws<StepFailedException>(() => app.Click("Pause the rays"));
        app.Click("Backdrop").Click("Pause the rays").Wait(step);
        Assert.NotEqual(0, rays.CurrentFrame);
    }

    /// <summary>
    /// U+FE0F and U+200D are a variation selector and a zero-width joiner, which show nothing by
    /// themselves. They go from the ends together with blanks: the heart in the third case loses
    /// its trailing selector, while the blank inside the name stays.
    /// </summary>
    [Theory]
    [InlineData("  Ada ", "Ada")]
    [InlineData("\uFE0F\u200D Ada", "Ada")]
    [InlineData("🦊 Ada❤️", "🦊 Ada❤")]
    [InlineData(" \u200D ", null)]
    public void A_name_keeps_no_blank_nor_unseen_mark_at_its_ends(string typed, string? kept)
    {
        using var app = new TestApp();
        app.OpenLounge().OpenLab().Click("EXPLORER").Click("Inscribe");

        // Null stands for a name with nothing visible left, which must block Continue just as an
        // empty one does.
        if (kept is null)
        {
            app.Wait(0.3f).Click("Name").Type(typed);
            Assert.Throws<StepFailedException>(() => app.Click("Continue"));
            return;
        }
        Inscribe(app, typed).Sees(kept);
        Assert.Equal(kept, Assert.Single(DatabaseLoaders.Instance.MintedBoys.GeneratedBoys).Name);
    }

    [Fact]
    public void By_keys_a_second_Enter_inscribes_nothing_and_after_inscribing_the_focus_waits_on_Share()
    {
        using var app = new TestApp();
        app.OpenLounge().OpenLab().Click("EXPLORER").Click("Inscribe").Wait(0.3f).Type("Ada").Press(Key.Enter);
        // The first Enter led to the confirmation. This second one only steps back to the name
        // field, so a doubled key press cannot inscribe by accident.
        app.Sees("It will be yours for good, and cannot be changed.").Press(Key.Enter);

        Assert.Empty(DatabaseLoaders.Instance.MintedBoys.GeneratedBoys);
        Assert.Equal("Name", app.FocusedLabel);

        // Enter opens the confirmation again, Right moves the focus off the way back, and the last
        // Enter inscribes.
        app.Press(Key.Enter).Press(Key.Right).Press(Key.Enter).Wait(2.1f).Sees("Inscribe Successfully Completed!");
        Assert.Equal(("Ada", "Share"), (Assert.Single(DatabaseLoaders.Instance.MintedBoys.GeneratedBoys).Name, app.FocusedLabel));
    }

    /// <summary>
    /// Needs the naming dialog open and a build that is not yet taken. The success dialog is still
    /// open on return, so callers can go on with Share, Keep building or Escape.
    /// </summary>
    private static DrivenApp Inscribe(DrivenApp app, string name) => app.Wait(0.3f).Click("Name").Type(name).Click("Continue")
        .Click("Inscribe it").Sees("Inscribing...").Wait(2.1f).Sees("Inscribe Successfully Completed!");
}
