using Variations = Kilnmere.Game.Content.TankVariationList.Variations;

namespace Kilnmere.Game.DevTools;

/// <summary>Lets a tester put the game into a known state: a preset, a balance, a level.</summary>
public sealed partial class GodModeManager : Manager
{
    private const int NewRunState = (int)Preset.Late1 + 1;
    private const int StartingCash = 7700;
    private const int StartingYeast = 1433;
    private const int StartingAlphaYeast = 830;
    private const int HighestPrestigeStep = 50;
    private const int PrestigeLevelsLeftToBuy = 3;
    private const float PresetTestSeconds = 2.5f;

    private bool initialized;

    /// <summary>The variation cycle stands at "Tank: None".</summary>
    public bool tankVariationSetToBase { get; private set; }

    /// <summary>Whether the settings lead here: in a mode that opens the panel, or with a password that can.</summary>
    public bool IsOffered => OpensUnlocked || !string.IsNullOrEmpty(controller.setup.Config.GodModePassword);

    private bool OpensUnlocked => controller.isGodModeEnabled || controller.deviceTestmodeEnabled;

    private TankVariationManager VariationManager => controller.tankVariationManager;

    public void SetupClass() => SetUnlocked(OpensUnlocked);

    private void SetUnlocked(bool unlocked) => (unlockedView.Shown, lockedView.Shown) = (unlocked, !unlocked);

    private void OnPanelOpened()
    {
        if (controller.isGodModeEnabled && !initialized)
            ApplyStartingGrants();

        currentTankVariationLevelText.Text = $"Level {data.tankVariationLevels[0]}";
        Buildings.UpdateAll();
        currentPrestigeLevelText.Text = $"Level {data.newPrestigeLevel[0]}";
    }

    private void ApplyStartingGrants()
    {
        initialized = true;
        Array.Fill(data.tutorialCompleted, true);
        controller.navigation.UpdateTutorialNavigation();

        foreach (var id in PrestigeList.All)
        {
            data.newPrestigeLevel[(int)id] = Math.Max(TheGrid.prestige.GetMaxLevel(id) - PrestigeLevelsLeftToBuy, 0);
            data.newPrestigeUnlocks[(int)id] = true;
        }
        controller.prestigeManager.PostDataLoadSetup();

        Array.Fill(data.tankVariationLevels, TankVariationManager.tankMaxLevel);
        var variation = Variations.Standard;
        for (var slot = 0; slot < TankVariationPassiveManager.SlotCount; slot++)
        {
            variation = VariationManager.GetNextVariation(variation);

            // A slot takes only a tank that is owned.
            controller.ReceiveTankVariationUnlock((int)variation);
            VariationManager.passiveManager.ReceiveSelection(variation, slot);
        }

        controller.ReceiveCash(StartingCash, refund: true);
        controller.ReceiveYeast(StartingYeast);
        controller.ReceiveAlphaYeast(StartingAlphaYeast);
    }

    /// <summary>Builds the <see cref="Preset"/> of that number or, for the number after the last, starts a new run.</summary>
    private void OnButton_SetGameState(int id)
    {
        if (id == NewRunState)
            controller.ResetGame();
        else
            UnlockAllFromExpansion((Preset)id);
    }

    // On the manager, because the first tank's panel takes the place of this one.
    private void OnButton_RunTest() => StartRoutine(RunPresets());

    private IEnumerable<Wait> RunPresets()
    {
        for (var preset = Preset.Early; preset < Preset.Late1; preset++)
        {
            UnlockAllFromExpansion(preset);
            Log.Debug($"MID GAME {(int)preset} SET");
            yield return Wait.Seconds(PresetTestSeconds);
        }
    }

    private void OnButton_SetTankVariation()
    {
        var next = VariationManager.GetNextVariation(VariationManager.GetCurrentVariation());
        tankVariationSetToBase = next == Variations.Standard && !tankVariationSetToBase;
        if (!tankVariationSetToBase)
            data.currentTankVariation = (int)next;

        currentTankVariationText.Text =
            $"Tank: {(tankVariationSetToBase ? "None" : TheGrid.tankV.GetString_Header(next))}";
        tankVariationExampleImage.Shown = !tankVariationSetToBase;
        ShowVariation();
    }

    private void OnButton_ChangeTankVariationLevel()
    {
        var next =
            data.tankVariationLevels[0] < TankVariationManager.tankMaxLevel ? data.tankVariationLevels[0] + 1 : 0;
        Array.Fill(data.tankVariationLevels, next);
        currentTankVariationLevelText.Text = $"Level {next}";
        ShowVariation();
    }

    private void ShowVariation()
    {
        tankVariationExampleImage.Sprite = VariationManager.GetTankVariationImage(
            VariationManager.GetCurrentVariation()
        );
        Brewing.ReceiveTankVariation();
    }

    private void OnButton_ChangePrestigeLevel()
    {
        var level = TheGrid.prestige.GetLevel(PrestigeList.Prestige.TankVariations);
        var next = level >= HighestPrestigeStep ? 0 : level + 1;
        foreach (var id in PrestigeList.All)
            data.newPrestigeLevel[(int)id] = Math.Min(next, TheGrid.prestige.GetMaxLevel(id));
        controller.eventListener.UpdatePrestigeEvent();
        currentPrestigeLevelText.Text = $"Level {next + 1}";
    }

    private void OnButton_ResetDaily() => controller.ReceiveNewDay();

    private void OnButton_TriggerNotification()
    {
        foreach (var (index, seconds) in new[] { 5, 9, 14 }.Index())
            controller.notificationManager.ScheduleNotification("TEST", $"TEST BODY {index + 1}", seconds);
    }

    private void OnButton_GiveOneDollar() => controller.ReceiveCash(1, refund: true);

    private void OnButton_RequestReview() => controller.appReviewManager.RequestReview();

    private void UnlockAllTalents()
    {
        for (var id = 0; id < data.unlockedTalents.Length; id++)
            controller.ReceiveTalentUnlock(id);
    }

    /// <summary>Starts over with five sales' worth of currencies. The scene is rebuilt, as it belongs to the old record.</summary>
    private void ResetAll() =>
        controller.ReloadGame(
            new()
            {
                TOSandPrivacyPolicyAgreedTo = data.TOSandPrivacyPolicyAgreedTo,
                totalBreweriesSold = 5,
                currentCash = 500_000,
                currentYeast = 5000,
                currentAlphaYeast = 2000,
                totalAlphaYeast = 5000,
            }
        );

    private void ReloadData()
    {
        controller.SaveData();
        controller.ReloadGame();
    }
}
