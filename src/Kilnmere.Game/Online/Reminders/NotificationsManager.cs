namespace Kilnmere.Game.Online;

/// <summary>Keeps the desktop reminders in step with the game's timers, and asks whether the player wants them.</summary>
public sealed partial class NotificationsManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void SetAllNotifications() { }

    public void ScheduleNotification(string notificationTitle, string notificationBody, int secondTimeDelay) =>
        controller.online.Reminders.Add(
            new(notificationTitle, notificationBody, Clock.Now.AddSeconds(secondTimeDelay))
        );

    public void CancelAllNotifications() => controller.online.Reminders.CancelAll();

    public void TriggerNotificationPrompt() { }
}
