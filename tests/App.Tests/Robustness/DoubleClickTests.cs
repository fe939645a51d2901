/*
 * Presses labels twice or more where the first press changes what can be pressed, then reads the
 * visible texts or the current scene to prove that the later presses did nothing.
 */
using Driver;
using Engine.Interface;
using Lounge.Studio;
using Platform.Scenes;

namespace App.Tests.Robustness;

/// <summary>A player who clicks twice to be sure: the second press of a double click presses what the first did, or nothing.</summary>
public sealed class DoubleClickTests
{
    [Theory]
    [InlineData(2, 0.05f)]
    [InlineData(2, 0.4f)]
    [InlineData(3, 0.15f)]
    public void Continue_clicked_again_does_not_claim_the_giveaway_that_comes_in_its_place(int clicks, float gap)
    {
        using var app = TestApp.InSandbox();
        app.ToLogin().Click("Connect wallet").Sees("Before you connect");

        app.DoubleClick("Continue", gap, clicks).Wait(1);

        // The first check proves that the wallet list opened, so the missing claim messages below
        // mean an unpressed button and not a screen never reached.
        Assert.True(app.Shows("Choose your wallet") && app.Shows("Claim the giveaway"));
        Assert.False(app.Shows("as soon as your wallet is connected") || app.Shows("on its way"));
    }

    [Theory]
    [InlineData("Accept")]
    [InlineData("Back")]
    public void A_double_click_that_leaves_a_screen_does_not_enter_the_demo_on_the_next(string label)
    {
        using var app = TestApp.InSandbox();
        // Back is pressed from the wallet list, Accept from the screen the app opens with.
        if (label == "Back")
            app.ToWalletList();

        app.DoubleClick(label, gap: 0.2f).Wait(2);

        Assert.Equal(SceneNames.Login, app.World.Scenes.CurrentName);
        Assert.True(app.Shows("Try the demo"));
    }

    [Fact]
    public void An_avatar_added_to_the_cast_by_a_double_click_stays_in_it()
    {
        using var app = new TestApp();
        app.OpenLounge().OpenStudio(avatars: 0);
        var row = StudioPanelUI.Current!.ZephlinLister.Rows.First(row => row.IsShown);

        // Once the avatar is in, its button reads Remove, so a second press that counted would
        // take it out again.
        app.DoubleClick($"Add {row.Zephlin.Name}", gap: 0.15f).Wait(0.5f);

        Assert.True(app.PlaceOf($"Remove {row.Zephlin.Name}") is not null);
    }
}
