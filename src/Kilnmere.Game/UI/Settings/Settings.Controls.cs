/*
 * Turns changes of the settings controls into stored values and their effects. The sound controls
 * go through SetVolume, which also refreshes the panel, while the other switches go through Store,
 * which saves a flag and runs one update action. SettingsPanel passes these methods to its
 * controls as callbacks.
 */
namespace Kilnmere.Game.UI;

// What each control of the panel does.
public sealed partial class Settings
{
    /// <summary>
    /// Switching on sets full volume, not an earlier level: music at 0.4, switched off and on
    /// again, ends at 1.
    /// </summary>
    public void ToggleMusic(bool on) => SetVolume(SettingTypes.Soundtrack, on ? 1 : 0);

    public void ToggleSoundEffects(bool on) => SetVolume(SettingTypes.SoundEffects, on ? 1 : 0);

    public void OnSlider_UpdateSoundTrackValue(float volume) => SetVolume(SettingTypes.Soundtrack, volume);

    public void OnSlider_UpdateSoundEffectsValue(float volume) => SetVolume(SettingTypes.SoundEffects, volume);

    public void OnToggle_TriggerFPSSetting(bool high) => Store(SettingTypes.fps60, high, UpdateFPSToggle);

    public void ToggleLowPowerMode(bool on) => Store(SettingTypes.LowPower, on, UpdateLowPowerModeSettings);

    public void ToggleLeftHandedMode(bool on) =>
        Store(SettingTypes.LeftHanded, on, controller.navigation.UpdateLeftHandedMode);

    public void ToggleBreweryValue(bool on) =>
        Store(SettingTypes.BreweryValue, on, controller.navigation.UpdateBreweryValueShowing);

    public void ToggleBreweryLighting(bool on) =>
        Store(SettingTypes.BreweryLights, on, controller.lightsManager.UpdateBreweryLightStatus);

    /// <summary>
    /// Writes only its own flag, as do the two below, so keeping a single notation on relies on the
    /// ToggleGroup their tabs share.
    /// </summary>
    public void ToggleStandardNotation(bool on) =>
        Store(SettingTypes.StandardNotation, on, controller.UpdateResourceUI);

    public void ToggleSciNotation(bool on) => Store(SettingTypes.SciNotation, on, controller.UpdateResourceUI);

    public void ToggleAANotation(bool on) => Store(SettingTypes.AANotation, on, controller.UpdateResourceUI);

    public void ToggleCompetitionNotification(bool on) =>
        Store(SettingTypes.CompetitionNotification, on, ResetAllNotificationsFromSettings);

    public void ToggleChallengeNotification(bool on) =>
        Store(SettingTypes.ChallengeNotification, on, ResetAllNotificationsFromSettings);

    public void ToggleTankVariationNotification(bool on) =>
        Store(SettingTypes.TankVariationNotification, on, ResetAllNotificationsFromSettings);

    public void ResetAllNotificationsFromSettings() => controller.notificationManager.SetAllNotifications();

    /// <summary>
    /// The flag must be saved before apply runs, because actions such as UpdateFPSToggle read it
    /// back from data. Reversed, they would apply the previous choice.
    /// </summary>
    private void Store(SettingTypes setting, bool on, Action apply)
    {
        data.Set(setting, on);
        apply();
    }
}
