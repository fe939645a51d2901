/*
 * Shares a picture under a file name full of path characters, then checks the files saved, the
 * text copied and the result handed to the closing callback.
 */
using Driver;
using Engine.Graphics;
using Platform.Hosting;
using Platform.Sharing;

namespace App.Tests.Sharing;

public sealed class ShareSheetTests
{
    [Fact]
    public void A_hostile_name_lands_in_the_shared_folder_and_the_text_is_copied_resolved()
    {
        using var app = new TestApp();
        ShareResult? result = null;
        app.Tick();
        ShareSheet.Share(new ShareRequest(Texture.Solid(8, 8, Color.White), "Mine_../../x <b>.png", "Meet <b>!%0a%23Lounge %URL%")
        {
            Address = "https://example.org",
            Closed = closed => result = closed,
        });

        app.Sees("Meet <b>!").Click("Save picture").Click("Save picture").Click("Copy text").Click("Close");

        // Ordinal order puts the space of " (2)" before the dot of ".png", so the second save is
        // listed first.
        var saved = Directory.GetFiles(DataFiles.Current.PathOf("Shared")).Select(Path.GetFileName).Order(StringComparer.Ordinal);
        // Each dot, slash and angle bracket becomes one underscore, and only the extension keeps
        // its dot.
        Assert.Equal(["Mine_______x _b_ (2).png", "Mine_______x _b_.png"], saved);
        Assert.Equal(("Meet <b>!\n#Lounge https://example.org", ShareResult.Shared), (app.Window.Clipboard, result));
    }
}
