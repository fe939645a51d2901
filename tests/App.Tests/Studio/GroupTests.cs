/*
 * Checks, through clicks and drags on a running app, which avatars the studio's group holds, where
 * they stand and what survives leaving and returning. Group is the live list of the spawned
 * avatars, so an assertion sees it as the last step left it. The tests build and dispose their own
 * TestApp, and the singletons behind Family and Group are read after the lounge has opened.
 */
using Avatar.Collection;
using Avatar.Records;
using Driver;
using Lounge.Showcase;
using Lounge.Studio;
using static App.Tests.Studio.Posing;

namespace App.Tests.Studio;

public sealed class GroupTests
{
    private static VisualizerFamily Family => VisualizerFamily.Instance!;

    [Fact]
    public void Namesakes_and_partners_stand_apart_and_leave_only_when_they_are_meant()
    {
        using var app = new TestApp();
        app.OpenLounge().OpenStudio(avatars: 0);
        // The twins differ in TokenID alone, so a lookup by name or body would mix them up. Twin 3
        // brings the partner DEMO, which makes 12 + 1 = 13 in the group.
        var twins = Enumerable.Range(0, 12)
            .Select(i => new ZephlinData { Name = "Twin", TokenID = $"twin{i}", Body = "TIGER", SecondaryBoy = i == 3 ? "DEMO" : "" }).ToList();

        twins.ForEach(twin => Family.Toggle(twin));
        Assert.Equal(13, Group.Count);
        // A model matches itself at distance 0, so a single match means that no other stands
        // nearer than 2.4.
        Assert.All(Group, model => Assert.Single(Group, other => Vector3.Distance(model.Position, other.Position) < 2.4f));

        // The second toggle takes twin 3 out together with its partner: 13 - 2 = 11.
        Assert.False(Family.Toggle(twins[3]).IsLive);
        Assert.Equal((11, null, null), (Group.Count, Family.Find(twins[3]), Family.Find(DatabaseLoaders.Instance.GetBoyData("DEMO"))));
    }

    [Fact]
    public void One_who_comes_back_keeps_the_pose_and_steps_aside_where_the_place_is_taken()
    {
        using var app = new TestApp();
        app.PoseInDemo().Turn("arm.R", 90);
        // The arm is fetched before the removal, so the later check reads this same object,
        // whatever Rig points to by then.
        var (first, arm, raised) = (Group[0], Bone("arm.R"), Bone("arm.R").LocalRotation);

        app.Click("Avatars").Click($"Remove {first.Name}").Click("Honorary").OpenStudio().Click("OG").Click($"Add {first.Name}");

        Assert.Equal((Vector3.Zero, raised), (Group[1].Position, arm.LocalRotation));
        // Another avatar holds the centre by now, so the returning one must stand at least
        // Clearance away from it.
        Assert.True(first.IsShown && first.Position.Length() >= StandingPlaces.Clearance);
    }

    [Fact]
    public void Leaving_while_posing_gives_the_terrace_its_avatar_back_and_keeps_the_group_for_the_next_visit()
    {
        using var app = new TestApp();
        app.PoseInDemo().Turn("arm.R", 90).Click("Home");
        Assert.False(Assert.Single(Group).IsShownInScene);
        Assert.True(VisualizerSpawner.SpawnedZephlin is { IsShownInScene: true });

        app.Click("Collection").Click("Lobby").Click("Got it").Click("Studio").Wait(1);
        Assert.Null(VisualizerSpawner.SpawnedZephlin);
        // These steps are checks in themselves, because a click on a button that cannot be pressed
        // throws.
        app.ClickHeadOf(Group[0]).Turn("arm.L", -30).Click("Undo");
    }

    [Fact]
    public void A_studio_left_in_the_middle_of_a_shoot_opens_again_on_its_cast()
    {
        using var app = new TestApp();
        app.OpenLounge().OpenStudio().Click("Photo").Click("Collection").Click("Studio");

        Assert.True(StudioPanelUI.Current!.ZephlinLister.isOpen);
        Assert.NotNull(app.PlaceOf("Remove Demo Zephlin"));
    }
}
