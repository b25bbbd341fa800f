using System.Globalization;

namespace Kilnmere.Game.App;

// The four ways in which saved state comes into a scene.
public sealed partial class Controller
{
    private const double StartingCash = 75;
    private const string VersionKey = "APPLICATION_VERSION";

    private static readonly string[] LoginKeys = [OfflineManager.LastLoginKey, "LAST_LOGIN", "LAST_LOGIN_SERVER"];

    /// <summary>Whether this scene had to start a new run because no copy of the saved one could be read.</summary>
    public bool RunWasLost { get; private set; }

    /// <summary>Whether that new run could not even take what a sale keeps, and so is a new game.</summary>
    public bool KeptStateWasLost { get; private set; }

    /// <summary>When the record that this scene loaded was saved.</summary>
    private DateTime loadedSaveTime;

    /// <summary>While the saved state comes in: what is set aside meanwhile is told with what was loaded.</summary>
    private bool loading;

    /// <summary>Chooses and runs the load path. A new game comes here again once the terms are accepted.</summary>
    public void CheckLoadState()
    {
        SaveSystem.TakeSetAside();
        loading = true;
        if (ddol.reloadActive)
        {
            Log.Debug("LOAD STATE: SAVE RELOAD");
            ContinueRun();
            if (ddol.gameReplaced)
                notificationManager.SetAllNotifications();
        }
        else if (IsNewGame())
        {
            Log.Debug("LOAD STATE: NEW GAME");
            StartNewGame();
        }
        else if (ddol.resetActive)
        {
            StartRunAfterSale();
        }
        else
        {
            Log.Debug("LOAD STATE: NORMAL LOAD");
            ContinueRun();
            consentManager.privacyPolicy.CheckTermsOfService();
        }
        ddol.reloadActive = ddol.resetActive = ddol.gameReplaced = false;
        loading = false;
        playerSaveManager.damagedSaveNotice.Tell(
            SaveSystem.TakeSetAside(),
            Prefs.TakeSetAside(),
            SaveSystem.LoadedRunFile,
            loadedSaveTime
        );
    }

    /// <summary>Whether nothing of an earlier game exists.</summary>
    public bool IsNewGame() =>
        !LoginKeys.Any(Prefs.HasKey)
        && !SaveSystem.IsTempSaveDataAvailable()
        && !SaveSystem.PermSaveDataAvailable()
        && !SaveSystem.NotFirstLaunch();

    public void TriggerFirstLogin()
    {
        Prefs.SetString("FIRST_LOGIN", masterClock.currentUniversalTime.ToString(CultureInfo.InvariantCulture));
        data.firstLoginTime = masterClock.currentLocalTime;
        tutorialManager.StartTutorialButton();
    }

    /// <summary>Grants a full first silo and, when no tutorial will, the starting cash, tank and tap.</summary>
    public void TriggerInitialUnlocks(bool skipTutorial)
    {
        var silo = brewingManager.grainManager.unit[0];
        silo.ReceiveUnlock(initial: true, popupPanel: false);
        silo.FillMaxFree();
        if (!skipTutorial)
            return;

        ReceiveCash(StartingCash);
        brewingManager.fermentationTank[0].ReceiveUnlock(initial: true, triggerPanel: true);
        brewingManager.fermentationTankPanel.Shown = false;
        beerManager.tapRoom.ChangeTap(0, -1);
    }

    /// <summary>Brings in the saved run or, if no copy of it can be read, a new run from the kept state.</summary>
    public void LoadData()
    {
        Log.Debug($"QX_UPDATE LOAD 0 {!data.IsOn(Settings.SettingTypes.DetailedOfflineProgressBreakout)}");
        var run = SaveSystem.LoadData();
        RunWasLost = run is null;
        KeptStateWasLost = false;
        if (run is not null)
        {
            data = run;

            // The run holds all that a sale keeps, but a damaged kept state must be set aside and told, not
            // silently replaced by the next save.
            SaveSystem.LoadPermData();
        }
        else if (LoadPermData())
            PermDataToCurrentData();
        else
            KeptStateWasLost = true;
        loadedSaveTime = data.gameCloseTime;
        Log.Debug($"QX_UPDATE LOAD 1 {!data.IsOn(Settings.SettingTypes.DetailedOfflineProgressBreakout)}");
        CheckDataIntegrity();
    }

    /// <summary>Brings in the kept state, and tells whether it could be read.</summary>
    public bool LoadPermData()
    {
        var kept = SaveSystem.LoadPermData();
        permData = kept ?? permData;
        return kept is not null;
    }

    private void StartNewGame()
    {
        if (data.TOSandPrivacyPolicyAgreedTo)
        {
            TriggerFirstLogin();
            progressDataManager.RecordPlayerStartedGame();
        }
        else
        {
            consentManager.privacyPolicy.CheckFirstLoadTermsOfService();
            PostDataLoadSetup();
        }
    }

    private void ContinueRun()
    {
        LoadData();

        // A new game from the slots has not been away, and the opening tutorial furnishes it.
        var opened = data.IsDone(TutorialList.T.Opening);

        // Left by the loss of both run files, or by a crash just after a sale. It is furnished before anything
        // draws it, as after a sale, or the map would show the bare run and keep what it showed. The time away
        // is still owed, to what outlives a sale and to the run that would have brewed since; it is measured
        // first, because the furnished run's save moves the moment that it counts from.
        var away = OfflineManager.GetLastLocalOfflineTime(loadedSaveTime);
        if (opened && data.currentCash == 0 && !data.unlockedTanks[0])
            FurnishRun();
        if (opened)
            offlineManager.Restore(away, showProgressUI: true);
        else
            ResetClasses();
        PostDataLoadSetup();
        CheckForNewVersionAlert();
    }

    private void StartRunAfterSale()
    {
        // The sale wrote the new run too, which stands in if the kept state cannot be read.
        if (LoadPermData())
            PermDataToCurrentData();
        else
            LoadData();
        FurnishRun();
        PostDataLoadSetup();
        CheckForNewVersionAlert();
    }

    private void FurnishRun()
    {
        data.forceSaleRequired = false;
        WithoutSaving(() =>
        {
            TriggerInitialUnlocks(skipTutorial: true);
            ResetClasses();
        });
        SaveData("Tank Unlock");
    }

    private void ResetClasses()
    {
        beerManager.tapRoom.ResetClass();
        brewingManager.ResetClass();
    }

    private void CheckDataIntegrity()
    {
        for (var id = 0; id < data.unlockedTanks.Length; id++)
        {
            if (data.unlockedTanks[id])
                data.unlockedBeers[id] = data.tankProgression[id] = true;
        }
    }

    private void CheckForNewVersionAlert()
    {
        var previous = Prefs.GetString(VersionKey);
        dataIntegrityManager.UpdateDataForNewVersion(previous);
        if (previous != GetCurrentBuild() && data.totalBreweriesSold >= 2 && !dontAlertPlayerToUpdate)
            settings.versionUpdatesPanel.Show();

        Prefs.SetString(VersionKey, GetCurrentBuild());
        Log.Debug("QX_DI NEW VERSION SET");
        data.buildVersion = previous;
    }
}
