using Engine.Interface;
using Platform.Hosting;

namespace Platform.Reminders;

/// <summary>Asks whether the game may remind the player of things.</summary>
public static class ReminderPermission
{
    /// <param name="answered">Told whether reminders are allowed. Closing the question counts as a no.</param>
    public static void Request(string reason, Action<bool> answered)
    {
        var dialog = SystemDialog.Open("Allow reminders?", () => answered(false));
        dialog.Add(
        [
            new Row(Space.Large) { new Icon("bell", Space.Control) { Color = Theme.Gold }, new Paragraph(reason).Growing() },
            new Grid(columns: 2)
            {
                Buttons.Quiet("Don't allow", dialog.Answer(() => answered(false))),
                Buttons.Primary("Allow", dialog.Answer(() => answered(true))),
            },
        ]);
    }
}
