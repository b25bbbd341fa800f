namespace Kilnmere.Game.UI;

/// <summary>The player's settings: it keeps the saved flags, the panel's controls and the game in step.</summary>
public sealed partial class Settings : Manager
{
    /// <summary>The preference that holds the dimmer level. It belongs to the device, not to the save.</summary>
    public const string DimLevelKey = "DimLevel";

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
        ApplyFrameTiming();
        UpdateUI();
    }

    /// <summary>Shows the present settings, account and guide badge.</summary>
    public void UpdateUI()
    {
        var unread = data.IsDone(TutorialList.T.GuideTutorial) ? 0 : 1;
        gear.alert.UpdateAlert(unread);
        panel.UpdateUI(unread);
    }

    /// <summary>Stores a setting and puts it into effect.</summary>
    public void Set(SettingTypes setting, bool on)
    {
        data.Set(setting, on);
        switch (setting)
        {
            case SettingTypes.Soundtrack or SettingTypes.SoundEffects:
                SetVolume(setting, on ? 1 : 0);
                break;
            case SettingTypes.LowPower or SettingTypes.fps60:
                ApplyFrameTiming();
                break;
            case SettingTypes.LeftHanded:
                controller.navigation.UpdateLeftHandedMode();
                break;
            case SettingTypes.BreweryValue:
                controller.navigation.UpdateBreweryValueShowing();
                break;
            case SettingTypes.BreweryLights:
                controller.lightsManager.UpdateBreweryLightStatus();
                break;
            case SettingTypes.StandardNotation or SettingTypes.SciNotation or SettingTypes.AANotation:
                controller.UpdateResourceUI();
                break;
            case var _ when Reminders.Contains(setting):
                controller.notificationManager.SetAllNotifications();
                break;
        }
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
            Set(reminder, isOn);
        UpdateUI();
    }

    public string GetDimText() => $"Dimmer: {DimLevels[DimLevel]}";

    public void OnButton_DimScreen()
    {
        Prefs.SetInt(DimLevelKey, (DimLevel + 1) % DimLevels.Length);
        controller.navigation.UpdateDimSetting();
        UpdateUI();
    }

    public void OnButton_ReceiveGuidePanelOpen()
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

    private void ApplyFrameTiming()
    {
        Time.TargetFrameRate = data.IsOn(SettingTypes.fps60) ? 60 : 30;
        Time.MaximumDelta = data.IsOn(SettingTypes.LowPower) ? 0.5f : 0.33f;
    }
}
