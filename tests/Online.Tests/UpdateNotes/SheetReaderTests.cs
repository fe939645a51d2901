/*
 * Checks how the sheet reader takes update notes, version numbers and the message for sharing from
 * rows of a key and a marked value.
 */
using Online.UpdateNotes;
using Platform.Helpers;

namespace Online.Tests.UpdateNotes;

public sealed class SheetReaderTests
{
    [Fact]
    public void Values_stand_after_the_dollar_sign_and_odd_rows_are_passed_over()
    {
        using var app = new OnlineWorld();
        // The key may stand inside a longer text, spaces around 12 are ignored, and a second
        // dollar sign ends the value. Unusable rows before or after a good one, such as
        // "thirteen", must not disturb its result.
        app.Sandbox.Sheet.Rows =
        [
            ["UpdateNotes", "n$Hats, top_hats and [more]\n\"Enjoy\"$a remark"],
            ["VisibleVersion", "no dollar sign"],
            ["alone"],
            ["The InternalVersion (live)", "v$ 12 "],
            ["InternalVersion", "v$thirteen"],
            ["VisibleVersion", "v$1.4.2"],
            ["TwitterMessage", "t$#one\ntwo\\nthree"],
        ];

        var sheet = SheetReader.Instance;
        app.Game.Until(() => sheet.IsFinished);

        Assert.Equal(12, GlobalVars.CurrentVersion);
        Assert.Equal("Zephlin Members Lounge has been updated to version 1.4.2", sheet.UpdateTitle);
        Assert.Equal(("Hats, top_hats and [more]\n\"Enjoy\"", "%23one%0atwo%0athree"), (sheet.UpdateMessage, sheet.TwitterMessage));
    }
}
