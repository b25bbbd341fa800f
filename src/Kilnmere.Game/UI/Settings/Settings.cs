namespace Kilnmere.Game.UI;

/// <summary>The player's settings: it keeps the saved flags, the panel's controls and the game in step.</summary>
public sealed partial class Settings : Manager
{
    /// <summary>The preference that holds the dimmer level. It belongs to the device, not to the save.</summary>
    public const string DimLevelKey = "DimLevel";

    /// <summary>The lower of the two frame rates the player can choose.</summary>
    public const int LowerFrameRate = 30;

    private static readonly string[] DimLevels = ["Off", "Low", "Med", "High"];

    private static readonly SettingTypes[] Reminders =
    [
        SettingTypes.CompetitionNotification,
        SettingTypes.ChallengeNotification,
        SettingTypes.TankVariationNotification,
    ];

    /// <summary>Indexes <see cref="PermData.playerSettings"/>.</summary>
    public enum SettingTypes
    {
        Soundtrack,
        SoundEffects,
        LowPower,
        LeftHanded,
        BreweryValue,
        StandardNotation,
        SciNotation,
        AANotation,
        CompetitionNotification,
        ChallengeNotification,
        TankVariationNotification,
        BreweryLights,
        DetailedOfflineProgressBreakout,
        fps60,
    }

    public static void ApplyNewPlayerSettings(Data data)
    {
        SettingTypes[] on =
        [
            SettingTypes.Soundtrack,
            SettingTypes.SoundEffects,
            SettingTypes.BreweryLights,
            .. Reminders,
        ];
        foreach (var setting in on)
            data.Set(setting, true);
        Array.Fill(data.soundSliderValues, 1);
    }

    // A saved record, if there is one, replaces these when it is loaded.
    public void SetupClass() => ApplyNewPlayerSettings(data);

    public void PostDataLoadSetup()
    {
        ApplySound();
        UpdateFPSToggle();
        UpdateLowPowerModeSettings();
        UpdateUI();
    }

    /// <summary>Shows the present settings, account and guide badge.</summary>
    public void UpdateUI()
    {
        var unread = data.IsDone(TutorialList.T.GuideTutorial) ? 0 : 1;
        gear.alert.UpdateAlert(unread);
        panel.UpdateUI(unread);
    }

    /// <summary>The volume of the music or of the effects, whose setting also indexes the saved volumes.</summary>
    public float GetVolume(SettingTypes channel) => data.IsOn(channel) ? data.soundSliderValues[(int)channel] : 0;

    /// <summary>A channel is switched off exactly while its volume is 0.</summary>
    public void SetVolume(SettingTypes channel, float volume)
    {
        data.soundSliderValues[(int)channel] = volume;
        data.Set(channel, volume > 0);
        ApplySound();
        UpdateUI();
    }

    /// <summary>The answer to the game's question about reminders, which stands for all three.</summary>
    public void SetNotificationToggle(bool isOn)
    {
        foreach (var reminder in Reminders)
            data.Set(reminder, isOn);
        ResetAllNotificationsFromSettings();
        UpdateUI();
    }

    public string GetDimText() => $"Dimmer: {DimLevels[DimLevel]}";

    public void OnButton_DimScreen()
    {
        Prefs.SetInt(DimLevelKey, (DimLevel + 1) % DimLevels.Length);
        controller.navigation.Receive_DimScreen();
        UpdateUI();
    }

    public void OnButton_Feedback()
    {
        if (controller.setup.Config.FeedbackLink is { Length: > 0 } link)
            URLButton.OpenURL(link, appendUserID: true);
        else
            controller.navigation.EnableTopTextAlert("This copy of the game has no feedback form set up.");
    }

    public void OnButton_ReceiveGuidePanelOpen() => DisableIconAlert();

    public void DisableIconAlert()
    {
        controller.progressDataManager.CompleteListenerTutorialStep(TutorialList.T.GuideTutorial, false);
        data.MarkDone(TutorialList.T.GuideTutorial);
        UpdateUI();
    }

    private static int DimLevel => Math.Clamp(Prefs.GetInt(DimLevelKey), 0, DimLevels.Length - 1);

    private void ApplySound()
    {
        controller.audioManager.UpdateSoundtrackVolume(GetVolume(SettingTypes.Soundtrack));
        controller.audioManager.UpdateSoundEffectsVolume(GetVolume(SettingTypes.SoundEffects));
    }

    private void UpdateFPSToggle() => Time.TargetFrameRate = data.IsOn(SettingTypes.fps60) ? 60 : LowerFrameRate;

    private void UpdateLowPowerModeSettings() => Time.MaximumDelta = data.IsOn(SettingTypes.LowPower) ? 0.5f : 0.33f;
}
