/*
 * Checks the popup that shows error messages relayed through a static method. Spawning a second
 * relayer destroys the owner of the first, and later messages go to the one that remains.
 */
using Avatar.Context;
using Engine.Interface;
using Harness;

namespace Avatar.Tests.Context;

public sealed class ErrorPopupTests : IDisposable
{
    private const string Note = "\n\n\n Please report your issue on the #qvx-troubleshoot channel on discord.";

    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_newest_popup_shows_the_last_message_with_the_support_note()
    {
        // With no relayer spawned the message is dropped without an error.
        DebugMessageRelayer.RelayMessage("Nobody hears this.");
        var first = _game.Spawn(new DebugMessageRelayer());
        var popup = _game.Spawn(new DebugMessageRelayer());

        DebugMessageRelayer.RelayMessage("Failed when Creating Dodedude.\n\n<b>First</b>");
        DebugMessageRelayer.RelayMessage("Failed when Creating Dodedude.\n\n<b>Second</b>");

        Assert.True(first.Owner.IsDestroyed);
        // Two messages still give one dialog, because the second replaces the text of the first.
        var dialog = Assert.Single(popup.Owner.Tree().OfType<Dialog>());
        Assert.True(dialog.IsShown);
        var message = Assert.Single(dialog.Tree().OfType<Paragraph>(), text => text != dialog.Heading);
        Assert.Equal("Failed when Creating Dodedude.\n\n<b>Second</b>" + Note, message.Text);
        // The text is not rich, so the tags in it are shown as they are.
        Assert.False(message.IsRich);
    }
}
