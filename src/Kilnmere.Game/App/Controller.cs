namespace Kilnmere.Game.App;

/// <summary>The root of the game scene: it owns the live state and every manager.</summary>
public sealed partial class Controller : Node
{
    public readonly EventListener eventListener = new();

    /// <summary>The live record. A load or a sale replaces it, so read it at the moment of use.</summary>
    public Data data = new();

    /// <summary>What a sale would keep, as of the last save.</summary>
    public PermData permData = new();

    public bool inEditor;
    public bool isGodModeEnabled;
    public bool deviceTestmodeEnabled;
    public bool adSimulationActive;
    public bool dontAlertPlayerToUpdate;

    public static Controller instance { get; private set; } = null!;

    public string GetCurrentBuild() => BuildConstants.Version;

    // Children are created before their parents, so the start-up finds the whole scene ready.
    protected override void OnCreated()
    {
        // The scene before this one may have ended while it held time still.
        if (Time.Scale == 0)
            Time.Scale = 1;

        ApplyDeveloperModes();
        InitializePreLoginComponents();
        CheckLoadState();
        UpdateResourceUI();
        ShowSettingsNotice();
    }

    private void ShowSettingsNotice()
    {
        if (setup.Config.Notice is { } notice && !ddol.settingsNoticeShown)
            StartRoutine(ShowSettingsNotice(notice));
    }

    private IEnumerable<Wait> ShowSettingsNotice(string notice)
    {
        // Behind the terms it would go unread.
        while (stage.Layer(PanelKind.Modal).Children.Any(panel => panel.Shown))
            yield return Wait.Frame;

        ddol.settingsNoticeShown = true;
        Log.Warning(setup.Config.Fault is { } fault ? $"{notice} {fault}" : notice);
        new InfoPopup(popupPanelManager, "Settings File", Icons.Warning, notice).Show();
    }

    private void ApplyDeveloperModes()
    {
        var modes = setup.DevModes;
        Log.Enabled = modes != DevModes.None;
        inEditor = modes.HasFlag(DevModes.Editor);
        isGodModeEnabled = modes.HasFlag(DevModes.God);
        deviceTestmodeEnabled =
            modes.HasFlag(DevModes.DeviceTest) && setup.Config.DeviceTestDate?.DayOfYear == Clock.LocalNow.DayOfYear;

        if (inEditor)
            inspectorLoadManager.CheckLoadState();
    }

    // Managers subscribe here, so this is also the order in which they hear every event.
    private void InitializePreLoginComponents()
    {
        navigation.SetupClass();
        settings.SetupClass();
        backend.SetupClass();
        tutorialManager.SetupClass();
        brewingManager.SetupClass();
        researchManager.SetupClass();
        beerManager.SetupClass();
        progressDataManager.SetupClass();
        tileMapManager.SetupClass();
        talentTreeManager.SetupClass();
        cameraPan.SetupClass();
        dailyRewardManager.SetupClass();
        boosts.SetupClass();
        competitions.SetupClass();
        achievementsManager.SetupClass();
        taskManager.SetupClass();
        spill.SetupClass();
        marketManager.SetupClass();
        adsBonus.SetupClass();
        brewersGuild.SetupClass();
        notificationManager.SetupClass();
        masterClock.SetupClass();
        statsManager.SetupClass();
        soundtrackManager.SetupClass();
        experienceBar.SetupClass();
        effectsManager.SetupClass();
        dialogueManager.SetupClass();
        tankVariationManager.SetupClass();
        dailyTriviaManager.SetupClass();
        beerTempleManager.SetupClass();
        liveOpsManager.SetupClass();
        godModeManager.SetupClass();
        balloonManager.SetupClass();
        shop.SetupClass();
    }
}
