/*
 * Rebuilds the desktop reminders from the current competition, challenge and tank timers whenever
 * one of the subscribed events fires. SetAllNotifications cancels everything and then passes each
 * timer to Remind, which adds it only if it is due and its setting is on. The prompt stores the
 * player's answer and runs the same rebuild. Daily reminders are separate, and are not part of
 * that rebuild.
 */
namespace Kilnmere.Game.Online;

/// <summary>Keeps the desktop reminders in step with the game's timers, and asks whether the player wants them.</summary>
public sealed class NotificationsManager : Manager
{
    private const int VariationWarningSeconds = 60 * 60;
    private const int DailyReminders = 8;

    /// <summary>
    /// Time of day on the player's local clock.
    /// </summary>
    private static readonly TimeSpan dailyReminderTime = new(19, 30, 0);

    private readonly PromptPanel notificationPanel;

    /// <summary>
    /// No dismissed action is given, so the panel has no close button and one of the two answers
    /// must be chosen.
    /// </summary>
    public NotificationsManager(Controller controller)
        : base(controller) =>
        notificationPanel = new(
            controller,
            "Reminders",
            "online/bell",
            "Shall we ring when a competition ends or a timer is running out? Reminders come while the game is open or minimised.",
            [
                new Button("Yes, remind me", AcceptNotifications) { Style = Theme.Primary },
                new Button("No, thanks", DeclineNotifications) { Style = Theme.Neutral },
            ]
        );

    private ReminderSchedule Reminders => controller.online.Reminders;

    /// <summary>
    /// Call this once; a second call would add the handlers again and run the whole rebuild twice
    /// for each event.
    /// </summary>
    public void SetupClass()
    {
        EventListener.CompetitionEvent += SetAllNotifications;
        EventListener.ChallengeEvent += SetAllNotifications;
        EventListener.OnTankVariationSelectionEvent += SetAllNotifications;
        EventListener.DayEvent += SetAllNotifications;
    }

    /// <summary>Cancels every reminder and schedules afresh those that are due and switched on.</summary>
    public void SetAllNotifications()
    {
        Log.Debug("SET ALL NOTIFICATIONS HAS BEEN FIRED");
        // Cancelling first prevents duplicates, since events may come many times while the same
        // timer runs. It clears the daily reminders as well, so those have to be scheduled after
        // this method, not before.
        CancelAllNotifications();
        Log.Debug("ALL PREV NOTIFICATIONS HAVE BEEN CANCELLED");
        var competitions = controller.competitions;
        foreach (
            var timer in (ReadOnlySpan<(int, bool)>)
                [competitions.GetCompetitionNotification(), competitions.GetSecondCompetitionNotification()]
        )
            Remind(
                Settings.SettingTypes.CompetitionNotification,
                timer,
                "Competition Complete",
                "Come claim your medals"
            );

        var reset = controller.challengeManager.GetChallengeNotification();
        Remind(Settings.SettingTypes.ChallengeNotification, reset, "Kilnmere", "Weekly Challenges Reset");
        LogTimer("CHALLENGE", Settings.SettingTypes.ChallengeNotification, reset);

        var (left, due) = controller.tankVariationManager.GetTankVariationNotification();
        Remind(
            Settings.SettingTypes.TankVariationNotification,
            (left - VariationWarningSeconds, due),
            "Tank challenge timer is almost up",
            "You have one hour left"
        );
        // Logs the full time left, not the time until the reminder, which is an hour shorter.
        LogTimer("TANK", Settings.SettingTypes.TankVariationNotification, (left, due));
    }

    public void ScheduleNotification(string notificationTitle, string notificationBody, int secondTimeDelay)
    {
        Log.Debug($"Notification: Current time: {Clock.LocalNow}");
        Log.Debug($"Notification \"{notificationBody}\" scheduled in {secondTimeDelay} s");
        Reminders.Add(new(notificationTitle, notificationBody, Clock.Now.AddSeconds(secondTimeDelay)));
    }

    /// <summary>Calls the player back on each of the next eight evenings.</summary>
    public void ScheduleDailyReminders()
    {
        // Starts at 1, so the first reminder is for tomorrow evening even if today's 19:30 is
        // still to come.
        for (var day = 1; day <= DailyReminders; day++)
        {
            // Each date is converted to UTC by itself, so the reminder stays at 19:30 local time
            // when the clocks change during the eight days.
            var evening = Clock.ToUtc(Clock.LocalNow.Date.AddDays(day) + dailyReminderTime);
            Reminders.Add(new("Your Patrons Miss You", "Return and brew some more beer!", evening));
        }
    }

    public void CancelAllNotifications() => Reminders.CancelAll();

    public void TriggerNotificationPrompt() => notificationPanel.Show();

    public void RequestNotificationSystemPermission()
    {
        Reminders.RequestPermission();
        SetAllNotifications();
    }

    private void Remind(Settings.SettingTypes gate, (int Seconds, bool Due) timer, string title, string text)
    {
        // The setting is checked only when scheduling, so after a change SetAllNotifications must
        // run again to take effect.
        if (timer.Due && data.IsOn(gate))
            ScheduleNotification(title, text, timer.Seconds);
    }

    private void LogTimer(string kind, Settings.SettingTypes gate, (int Seconds, bool Due) timer) =>
        Log.Debug(
            $"{kind} NOTIFICATION SCHEDULED: {timer.Due} | {data.IsOn(gate)} | Time: {UnitManager.ConvertTimer(timer.Seconds)}"
        );

    private void AcceptNotifications()
    {
        // This already rebuilds the reminders, but with the old settings. The rebuild in
        // AnswerPrompt follows the new answer and replaces them.
        RequestNotificationSystemPermission();
        AnswerPrompt(wanted: true);
    }

    private void DeclineNotifications() => AnswerPrompt(wanted: false);

    private void AnswerPrompt(bool wanted)
    {
        // Stored before the rebuild below, which reads the settings to decide what to schedule.
        controller.settings.SetNotificationToggle(wanted);
        notificationPanel.Hide();
        controller.progressDataManager.RecordNotificationRequest(0);
        SetAllNotifications();
    }
}
