/*
 * Keeps whether its track is enabled, saves that choice in the preferences and shows it together
 * with the lock and playing state. The button and the switch save first and then tell
 * SoundtrackManager, which reads the flag when it queues or skips tracks and refreshes all rows
 * after a change.
 */
namespace Kilnmere.Game.UI;

/// <summary>One track's row: play it now, or take it out of the rotation.</summary>
public sealed partial class SoundtrackUnit : Card
{
    public readonly SoundtrackManager.Soundtrack soundtrack;

    private readonly SoundtrackManager manager;

    /// <summary>Whether the player lets this track play.</summary>
    public bool enabled { get; private set; }

    public bool currentlyPlaying => manager.currentSoundtrack == soundtrack;

    private bool Unlocked => manager.IsSoundtrackUnlocked(soundtrack);

    public void UpdateAll()
    {
        UpdateState();
        UpdateText();
        UpdateButtonImage();
        UpdateDisabledUI();
    }

    public void UpdateState()
    {
        playButton.Shown = enabledSwitch.Shown = Unlocked;
        lockIcon.Shown = unlockText.Shown = !Unlocked;
        Border = currentlyPlaying ? Theme.Gold : Color.Clear;

        // The challenges, and so their tracks, come with the first sale.
        Shown =
            soundtrack < SoundtrackManager.Soundtrack.Alehouse1
            || Unlocked
            || manager.controller.data.totalBreweriesSold > 0;
    }

    public void UpdateText() => unlockText.Text = Unlocked ? "" : manager.GetUnlockText(soundtrack);

    public void UpdateButtonImage() =>
        playButton.Icon = Art.Get(currentlyPlaying && enabled ? "sound/skip" : "sound/play");

    /// <summary>
    /// Setting the switch with notification would run OnButton_ChangeDisable, which refreshes all
    /// rows and so would come back here.
    /// </summary>
    public void UpdateDisabledUI() => enabledSwitch.SetIsOnWithoutNotify(enabled);

    public void SaveDisableStatus(bool enable)
    {
        enabled = enable;
        Prefs.SetInt(soundtrack.ToString(), enable ? 1 : 0);
        Prefs.Save();
    }

    public void UpdateDisabledStatus() => enabled = Prefs.GetInt(soundtrack.ToString()) == 1;

    private void OnButton_SelectSoundTrack()
    {
        // Playing a track also enables it, and this must come first because PlayNextTrack throws
        // out queued tracks that are disabled.
        SaveDisableStatus(enable: true);
        if (currentlyPlaying)
            manager.PlayNextTrack();
        else
            manager.QueueSoundtracks(soundtrack);
    }

    private void OnButton_ChangeDisable(bool enable)
    {
        SaveDisableStatus(enable);
        manager.UpdateAllUnits();
        // Requeues if the playing track was switched, or if there is silence that a newly enabled
        // track could end. Other tracks need no restart, as PlayNextTrack drops disabled ones when
        // their turn comes.
        if (currentlyPlaying || manager.currentSoundtrack == SoundtrackManager.Soundtrack.None)
            manager.QueueSoundtracks();
    }
}
