using System.Globalization;

namespace Kilnmere.Game.App;

// The four ways in which saved state comes into a scene.
public sealed partial class Controller
{
    private const double StartingCash = 75;
    private const string VersionKey = "APPLICATION_VERSION";

    private static readonly string[] LoginKeys = [OfflineManager.LastLoginKey, "LAST_LOGIN", "LAST_LOGIN_SERVER"];

    /// <summary>Chooses and runs the load path. A new game comes here again once the terms are accepted.</summary>
    public void CheckLoadState()
    {
        if (ddol.reloadActive)
        {
            Log.Debug("LOAD STATE: SAVE RELOAD");
            ContinueRun();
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
        ddol.reloadActive = ddol.resetActive = false;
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
        if (SaveSystem.LoadData() is { } run)
            data = run;
        else if (SaveSystem.LoadPermData() is { } kept)
            data = Records.NewRunFrom(kept);
        CheckDataIntegrity();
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
            consentManager.privacyPolicy.CheckTermsOfService();
            PostDataLoadSetup();
        }
    }

    private void ContinueRun()
    {
        LoadData();

        // Left by a new game from the slots, by the loss of both run files, or by a crash just after a sale.
        var isEmpty = data.currentCash == 0 && !data.unlockedTanks[0];
        offlineManager.Restore();
        PostDataLoadSetup();
        CheckForNewVersionAlert();
        if (isEmpty)
            FurnishRun();
    }

    private void StartRunAfterSale()
    {
        // The sale wrote the new run too, which stands in if the kept state cannot be read.
        permData = SaveSystem.LoadPermData() ?? Records.KeptPartOf(SaveSystem.LoadData() ?? data);
        PermDataToCurrentData();
        data.forceSaleRequired = false;
        FurnishRun();
        PostDataLoadSetup();
        CheckForNewVersionAlert();
    }

    private void FurnishRun()
    {
        WithoutSaving(() =>
        {
            TriggerInitialUnlocks(skipTutorial: true);
            beerManager.tapRoom.ResetClass();
            brewingManager.ResetClass();
        });
        SaveData("Tank Unlock");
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
        if (previous != GetCurrentBuild() && data.totalBreweriesSold >= 2)
            settings.versionUpdatesPanel.Show();

        Prefs.SetString(VersionKey, GetCurrentBuild());
        Log.Debug("QX_DI NEW VERSION SET");
        data.buildVersion = previous;
    }
}
