/*
 * Brings the controls in line with the saved settings and handles page switching and navigation. A
 * refresh starts in Settings.UpdateUI, which works out the guide badge and then calls UpdateUI
 * here.
 */
using static Kilnmere.Game.UI.Settings;

namespace Kilnmere.Game.UI;

/// <summary>Sound and options, and the way to the saves, the account, the guide and the credits.</summary>
public sealed partial class SettingsPanel : Panel
{
    public void UpdateUI(int unreadGuides)
    {
        foreach (var (setting, toggle) in toggles)
            toggle.SetIsOnWithoutNotify(data.IsOn(setting));
        // A new player has no notation flag on, so Standard is shown as selected without being
        // saved.
        if (!data.IsOn(SettingTypes.SciNotation) && !data.IsOn(SettingTypes.AANotation))
            toggles[SettingTypes.StandardNotation].SetIsOnWithoutNotify(true);

        foreach (var (channel, (slider, percentage)) in volumes)
        {
            slider.SetValueWithoutNotify(settings.GetVolume(channel));
            // Read back from the slider, so the label matches what the slider holds. A channel
            // that is off gives 0.
            percentage.Text = slider.Value.AsPercentage(0);
        }

        frameRate.Selected = data.IsOn(SettingTypes.fps60) ? 1 : 0;
        dimButton.Text = settings.GetDimText();
        guideAlert.UpdateAlert(unreadGuides);
        godModeButton.Shown = controller.godModeManager.IsOffered;

        var backend = controller.backend;
        usernameText.Text =
            $"Username: {(string.IsNullOrEmpty(backend.displayName) ? "No Name Selected" : backend.displayName)}";
        deviceIDText.Text = $"Login ID: {backend.backendID}";
    }

    /// <summary>
    /// Goes through Settings because the unread count is worked out there and the gear's badge is
    /// updated too.
    /// </summary>
    protected override void OnEnabled() => settings.UpdateUI();

    private void ShowPage(int index)
    {
        (generalPage.Shown, optionsPage.Shown) = (index == 0, index == 1);
        Scroll.Offset = 0;
    }

    private void Open(string location) => controller.navigation.SwitchNavigation(location);

    private void OnButton_Guide()
    {
        // Marks the guide as read, which clears both badges, before leaving for it.
        settings.OnButton_ReceiveGuidePanelOpen();
        Open("Guide");
    }
}
