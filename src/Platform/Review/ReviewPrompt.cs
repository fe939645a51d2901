using Engine.Interface;
using Platform.Hosting;
using Platform.Settings;
using Platform.Web;

namespace Platform.Review;

/// <summary>Asks the player to review the game on the page named by <c>Links:Review</c>.</summary>
public static class ReviewPrompt
{
    private const int Stars = 5;

    public static Version GameVersion { get; } = Version.Parse(typeof(ReviewPrompt).Assembly.GetName().Version!.ToString(3));

    /// <summary>The prompt that comes by itself: only if there is a page to go to, and the controller agrees.</summary>
    public static void ShowIfDue(IRatePromptController controller)
    {
        if (LinkSettings.Current.Review is not null && controller.CanShowRateMyApp())
            Show(controller);
    }

    public static void Show(IRatePromptController controller)
    {
        var dialog = SystemDialog.Open("Enjoying the game?", controller.DidClickOnRemindLaterButton);
        dialog.Add(
        [
            new Row { Enumerable.Range(0, Stars).Select(_ => new Icon("color/star", Space.Control)) }.Justified(Align.Center),
            new Paragraph("A few kind words from you help other people find it. It takes a minute.").Centered(),
            // It leaves the game for the review page, so it is no main action, where Enter would go first.
            Buttons.Quiet("Write a review", dialog.Answer(() => OpenPage(controller)), "edit"),
            new Grid(columns: 2)
            {
                Buttons.Quiet("Remind me later", dialog.Answer(controller.DidClickOnRemindLaterButton)),
                Buttons.Quiet("No, thanks", dialog.Answer(controller.DidClickOnCancelButton)),
            },
        ]);
    }

    private static void OpenPage(IRatePromptController controller)
    {
        if (AddressOpener.Open(LinkSettings.Current.Review))
            controller.DidClickOnOkButton();
    }
}
