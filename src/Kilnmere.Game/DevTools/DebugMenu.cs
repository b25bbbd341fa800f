/*
 * Carries out the commands of the debug bar, mostly by passing each on to the manager that owns
 * the feature. Only the time skip has steps of its own: it saves, reloads an aged record and then
 * moves the reminders, each step depending on the one before.
 */
namespace Kilnmere.Game.DevTools;

/// <summary>The editor's bar for changing the game's speed, skipping time and setting off single events.</summary>
public sealed partial class DebugMenu : Manager
{
    private const double BeersBrewedCount = 1_000_000;
    private const int GuildCredits = 1000;

    public static void SetSpeed(float amount) => Time.Scale = amount;

    /// <summary>Reloads the game as if it had been closed for so long.</summary>
    public void TriggerTimeSkip(double seconds)
    {
        // Without a successful save nothing is skipped, so the reload can't discard unsaved
        // progress.
        if (!controller.SaveData())
            return;

        var skipped = TimeSpan.FromSeconds(seconds);
        // Reminders move only if the reload succeeded; otherwise they would run ahead of a game
        // whose time had not changed.
        if (controller.ReloadGame(TimeSkip.Aged(data, skipped), closedFor: skipped))
            controller.online.Reminders.BringForward(skipped);
    }

    public void OnButton_EditorButtonOfTheMoment() => OnButton_EditorTriggerAutomation();

    /// <summary>
    /// The icon is what opens the bar, so outside the editor the bar stays hidden.
    /// </summary>
    protected override void OnStarted() => icon.Shown = controller.inEditor;

    private void OnButton_EditorTriggerTimeSkip() => TriggerTimeSkip(8 * TimeSpan.SecondsPerHour);

    private void HideUIButton() => controller.navigation.DebugDisableAllPanels();

    private void BrewBeers()
    {
        // Beer ids run from 0 to Count - 1, and each beer receives the full million cans.
        for (var id = 0; id < BeerList.Count; id++)
            controller.ReceiveCans(BeersBrewedCount, id);
    }

    private void EnableNewTankScaling() => controller.brewingManager.newScalingEnabled ^= true;

    private void OnButton_TriggerNotification() =>
        controller.notificationManager.ScheduleNotification("TEST", "THIS WAS FIRED 10 SECONDS AGO", 10);

    private void OnButton_EditorTriggerAutomation() => controller.prestigeManager.automationManager.RunAutomation(0);

    private void OnButton_ReviewRequest() => controller.appReviewManager.TriggerReviewPrompt();

    private void OnButton_SpawnSpill() => controller.spill.CreateSpill();

    private void OnButton_SpawnBalloon()
    {
        controller.balloonManager.CheckCashBalloonSpawn();
        controller.balloonManager.CheckBrewersTokensBalloonSpawn();
        controller.balloonManager.CheckYeastBalloonSpawn();
    }

    private void OnButton_GiveGuildCredits() => controller.ReceiveGuildResource(GuildCredits);

    private void OnButton_Close()
    {
        // Closing the bar while the interface is hidden would leave no way back, so Hide UI is
        // triggered once more in that case.
        bar.Hide();

        // The icon that opens the bar again is part of the interface.
        if (!controller.stage.Layer(PanelKind.FullScreen).Shown)
            HideUIButton();
    }
}
