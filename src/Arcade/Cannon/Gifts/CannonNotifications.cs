/*
 * Keeps one reminder for the next gift, replaced at each opening. The stored answer both permits
 * the reminder and shows that the player was asked.
 */
using Platform.Reminders;
using Platform.Stores;
using Platform.Texts;

namespace Arcade.Cannon.Gifts;

/// <summary>Reminds the player of the next gift, once they have allowed it.</summary>
public static class CannonNotifications
{
    private const string AllowedKey = "NOTIFIER";
    private const string AskedKey = "NOTEPROMPT";
    private const string ReminderId = "giftID";

    public static bool notificationsOn => SaveStore.Current.GetBool(AllowedKey);
    /// <summary>
    /// Tests for the key and not its value, so a refusal, stored as false, also prevents another
    /// question.
    /// </summary>
    public static bool hasPromptedPermission => SaveStore.Current.HasKey(AllowedKey);

    public static void TryPromptPermission()
    {
        if (hasPromptedPermission)
            return;
        ReminderPermission.Request(Localisation.Text("LABEL_GIFT_PERMISSION"), isAllowed =>
        {
            // Stored before the call below, which reads it to decide whether to schedule.
            SaveStore.Current.SetBool(AllowedKey, isAllowed);
            SaveStore.Current.SetBool(AskedKey, true);
            PrepareCoinGiftNotify();
        });
    }

    public static void PrepareCoinGiftNotify()
    {
        // Cancelled before the permission is checked, so an old reminder goes even when no new one
        // may follow.
        Notifications.Current.Cancel(ReminderId);
        if (!notificationsOn)
            return;
        var wait = TimeSpan.FromMinutes(GiftSchedule.GiftMinutesInterval);
        Notifications.Current.Schedule(ReminderId, "New Gift Arrived!", Localisation.Text("LABEL_GIFT_REMINDER"), wait);
    }
}
