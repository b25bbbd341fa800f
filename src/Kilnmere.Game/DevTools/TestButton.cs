namespace Kilnmere.Game.DevTools;

/// <summary>Buttons that hand out resources and set off single events: in the editor, or behind the access code.</summary>
public sealed partial class TestButton : Manager
{
    public const int TapsForAccess = 11;

    private const double OfflineTime = 7200;
    private const double CashReceived = 1_000_000;
    private const double BeersBrewed = 10_000;
    private const double YeastReceived = 25;
    private const int HopCreditsReceived = 50;
    private const int InspirationReceived = 5;
    private const int AlphaYeastReceived = 500;
    private const int CultivationMinutes = 30;
    private const int MedalRounds = 3;
    private const int MedalsBelow = 10;
    private const double StartingGrant = 10_000;
    private const int NotificationDelay = 10;

    private static readonly DateTime testDateTime = new(2025, 1, 1, 7, 57, 32, 11, DateTimeKind.Utc);

    private int currentExpansionCount = 1;
    private int testButtonClicks;

    protected override void OnStarted()
    {
        icon.Shown = controller.inEditor;
        // Without a code in the settings file the panel behind the spot could never open anything.
        testButtonHiddenAccess.Shown =
            controller.deviceTestmodeEnabled && !string.IsNullOrEmpty(controller.setup.Config.AccessCode);
        if (!controller.inEditor)
            return;

        var editor = controller.setup.Config.Editor;
        if (editor.GivePrestige)
            controller.ReceiveAlphaYeast(StartingGrant);
        if (editor.GiveCash)
            controller.ReceiveCash(StartingGrant, refund: true);
        if (editor.GiveYeast)
            controller.ReceiveYeast(StartingGrant);
    }

    private static void DeleteAllSaveFiles()
    {
        SaveSystem.DeleteAllSaveFiles();
        Prefs.DeleteAll();
        Prefs.Save();
    }

    private static void GetAllPlayingTweens()
    {
        var playing = Tween.Playing.ToList();
        Log.Debug($"{playing.Count} tweens are playing: {string.Join(", ", playing)}");
    }

    private void ClickTestButton()
    {
        if (++testButtonClicks >= TapsForAccess)
            testButtonActivatePanel.Show();
    }

    private void ActivateDeveloperPanel()
    {
        icon.Show();
        controller.navigation.CloseAllPanels();
        testButtons.Show();
    }

    private void GimmeCash() => controller.ReceiveCash(CashReceived, refund: true);

    private void MultipleCashBy10() => controller.ReceiveCash(10 * data.currentCash, refund: true);

    private void GimmeYeast() => controller.ReceiveYeast(YeastReceived);

    private void GimmeGuildResource() => controller.ReceiveGuildResource(HopCreditsReceived);

    private void InspireMe() => controller.ReceiveInspiration(InspirationReceived);

    private void MakeMeAnAlpha() => controller.ReceiveAlphaYeast(AlphaYeastReceived);

    private void GimmeBeer()
    {
        for (var id = 0; id < BeerList.Count; id++)
            controller.ReceiveCans(BeersBrewed, id);
    }

    private void GiveMedals()
    {
        var beers = Calculations.SumBoolTypesInArray(data.unlockedBeers);
        for (var id = 0; id < beers; id++)
        {
            var medals = Rng.Range(0, MedalsBelow);
            for (var round = 0; round < MedalRounds; round++)
                controller.ReceiveMedal(id, medals);
        }
    }

    private void ExpandBrewery()
    {
        if (currentExpansionCount < MapPlan.RoomCount)
            controller.tileMapManager.UnlockExpansion(currentExpansionCount++, initial: false);
    }

    private void SpawnSpill() => controller.spill.CreateSpill();

    private void CultivateMyGrain() => controller.brewingManager.grainManager.Cultivate(CultivationMinutes);

    private void CalculateFutureBeerProduction() => controller.brewingManager.CalculateFutureBeerProduction();

    private void OnButton_TriggerShake() => controller.tileMapManager.screenShake.TriggerShake();

    private void OnButton_TriggerShakeTest() => controller.tileMapManager.screenShake.TriggerShakeTest();

    private void NewMarket() => controller.marketManager.NewMarket();

    private void NextMarket() => controller.marketManager.NextMarket();

    private void SetMarketResetTime() => controller.marketManager.SaveNewMarketTime();

    private void SetDateTime() => data.lastNewDayTriggerTime = testDateTime;

    private void CheckIfNewDay() => controller.masterClock.CheckIfNewDay();

    private void ResetChallenge() => controller.challengeManager.ResetChallengeData();

    private void OfflineLoad()
    {
        // Without a fresh save, the load would go back to an older one.
        if (controller.SaveData("Test Button"))
            controller.LoadData();
        controller.offlineManager.Restore(OfflineTime, showProgressUI: true);
        controller.PostDataLoadSetup();
    }

    private void TESTRANDOMFACT() => controller.offlineManager.TESTRANDOMFACT();

    private void PassNegativeTaskID() => controller.ReceiveTaskCompletion(-1, starterTask: true, "");

    private void OpenAndCloseTaskWindow() => controller.taskManager.TriggerAlertWindow();

    private void ScheduleNotificationTest()
    {
        Log.Debug($"TEST NOTIFICATION SCHEDULED WITH DELAY OF {NotificationDelay}");
        controller.notificationManager.ScheduleNotification("TEST", "THIS IS WORKING", NotificationDelay);
    }

    private void RequestNotificationPermission()
    {
        Log.Debug("NOTIFICATION PERMISSION REQUESTED");
        controller.notificationManager.RequestNotificationSystemPermission();
    }

    private void TestPrimaryNotificationTrigger() => controller.notificationManager.SetAllNotifications();

    private void RequestStoreReview() => controller.appReviewManager.ReceiveReviewRequest();

    private void OpenReviewPanel() => controller.appReviewManager.reviewPanel.Show();

    private void TestRoutine() => controller.Add(new CoroutineTester());

    // With a new scene: the labs and tanks of this one would go on working on a record that no longer has them.
    private void PermDataToTempData() => controller.ReloadGame(Records.NewRunFrom(controller.permData));

    private void TempDataToPermData() => controller.CurrentDataToPermData();

    private void ResetGame() => controller.ResetGame();

    private void ResetGameStartTutorial()
    {
        Prefs.DeleteAll();
        ResetGame();
    }
}
