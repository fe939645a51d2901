/*
 * Walks a figure through the museum and checks the exhibits, their film panel and the guide.
 * InMuseum brings a test to the entrance, and Place and Figure then tell where the player stands.
 * One key has two meanings, jumping in the open and working the film before an exhibit, so the
 * tests walk up to an exhibit or away from it first. Window size and restarts are part of the
 * tests, as the panel follows the one and the guide's introduction survives the other.
 */
using App.Tests.Walking;
using Avatar.Context;
using Driver;
using Engine.Input;
using Lounge.Museum;
using Platform.Scenes;

namespace App.Tests.Museum;

public sealed class MuseumTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// No active token gives the placeholder, and a known one gives itself. An unknown one spawns
    /// nothing, yet a body with an empty token is still shown, so the player is never invisible.
    /// </summary>
    [Theory]
    [InlineData("", "DEMO")]
    [InlineData("BTC", "BTC")]
    [InlineData("nobody", null)]
    public void The_player_walks_the_active_avatar_or_else_the_placeholder(string active, string? expected)
    {
        _app.OpenLounge();
        // Set once the lounge is open and before the museum is entered, whose start picks the
        // avatar.
        MetaverseConstants.ACTIVE_NFT_TOKEN_ID = active;

        _app.Click("Museum").ArrivesIn(SceneNames.Museum).Tick(2);

        Assert.Equal(expected, MuseumManager.Instance!.SpawnedNFT?.MetaData!.TokenID);
        Assert.Equal(expected ?? "", _app.Figure.ZephlinBody.MetaData!.TokenID);
        Assert.True(_app.Figure.ZephlinBody.Owner.IsShownInScene);
    }

    [Fact]
    public void Every_exhibit_hangs_where_it_can_be_reached_and_has_its_film()
    {
        var hung = _app.InMuseum().World.Scenes.Root.AllInTree<MuseumExhibit3D>().ToList();

        // Compares the order too, so an exhibit that is missing, doubled or out of place fails
        // here.
        Assert.Equal(MuseumExhibitData.LoadAll(_app.World.Content), hung.Select(exhibit => exhibit.BaseData));
        foreach (var exhibit in hung)
        {
            // Three units along the exhibit's own Z axis is in front of it whichever way its wall
            // faces.
            _app.Figure.Owner.Position = exhibit.Owner.LocalToWorld(new Vector3(0, 0, 3));
            Assert.True(_app.Tick(3).Shows(exhibit.BaseData.ExName));
            // Images need no film. For other types the address must exist in the content.
            Assert.True(exhibit.BaseData.ExType == ExhibitType.Image || _app.World.Content.Exists(exhibit.BaseData.ExAnimAddress));
        }
    }

    [Fact]
    public void Before_an_exhibit_the_jump_opens_and_closes_its_film_instead()
    {
        _app.InMuseum().Press(Key.W, 3).Sees("Opening Night");
        var panel = MuseumManager.Instance!.Detailer;

        // The text comes at once and the film a little later: not yet playing after 0.1 seconds,
        // playing after 0.3.
        _app.Press(Key.Space).Wait(0.1f).Sees("The only surviving film");
        Assert.False(panel.ArtPlayer.IsPlaying);
        _app.Wait(0.2f);
        Assert.True(panel.ArtPlayer.IsPlaying);
        // Still on the ground, so the key was used up by the panel and caused no jump.
        Assert.Equal(0, _app.Place.Y, 0.1);
        Assert.Equal(new Vector2(500), panel.ArtResizer.Size);
        _app.Resize(540, 960).Sees("The only surviving film");
        Assert.Equal(new Vector2(1000), panel.ArtResizer.Size);

        // Closed again before its film was due, the panel must not start one unseen.
        _app.Press(Key.Space).Press(Key.Space).Press(Key.Space).Wait(0.5f);
        // The three presses close, open and close the panel. Half a second outlasts the film's
        // delay, so a start left pending would have prepared the player by now.
        Assert.False(panel.Owner.IsShown || panel.ArtPlayer.IsPrepared);

        Assert.False(_app.Press(Key.S, 3).Shows("Opening Night"));
        // Away from the exhibit the same key jumps again, to a height of more than 2 within 0.3
        // seconds.
        Assert.True(_app.Press(Key.Space).Wait(0.3f).Place.Y > 2);
    }

    [Fact]
    public void The_guide_introduces_itself_once_alone_and_keeps_the_figure_still()
    {
        _app.InMuseum().Click("Guide").Sees("Welcome to the museum");
        Assert.False(_app.Shows("Museum guide"));

        _app.Click("Got it").Sees("Museum guide");
        Assert.False(_app.Shows("Welcome to the museum"));
        // The figure starts at Z = 0, and half a second of walking must leave it there while the
        // guide is open.
        Assert.Equal(0, _app.Press(Key.W, 0.5f).Place.Z, 0.01);

        _app.Restart().InMuseum().Click("Guide").Sees("Museum guide");

        Assert.False(_app.Shows("Welcome to the museum"));
        _app.Click("The Founder").Sees("sat for eleven days").Press(Key.Escape).Click("Leave the museum").Sees("Your collection");
    }

    [Fact]
    public void The_question_cards_stop_at_both_ends()
    {
        _app.InMuseum().Click("Guide").Click("Got it").Click("Questions").Sees("What is a Dodedude?");
        Assert.Null(_app.PlaceOf("Previous"));

        // Four steps lead from the first of five cards to the last. There "Next" is gone, just as
        // "Previous" was on the first, and one step back shows card 4.
        _app.Click("Next").Click("Next").Click("Next").Click("Next").Sees("May I touch the exhibits?");

        Assert.False(_app.Shows("What is a Dodedude?"));
        Assert.Null(_app.PlaceOf("Next"));
        _app.Click("Previous").Sees("4 of 5");
    }
}
