namespace Kilnmere.Game.UI;

/// <summary>One track's row: play it now, or take it out of the rotation.</summary>
public sealed partial class SoundtrackUnit : Card
{
    public readonly SoundtrackManager.Soundtrack soundtrack;

    private readonly SoundtrackManager manager;

    /// <summary>Whether the player lets this track play.</summary>
    public bool enabled { get; private set; }

    public bool currentlyPlaying => manager.currentSoundtrack == soundtrack;

    public void UpdateAll()
    {
        var unlocked = manager.IsSoundtrackUnlocked(soundtrack);
        playButton.Shown = enabledSwitch.Shown = unlocked;
        lockIcon.Shown = unlockText.Shown = !unlocked;
        unlockText.Text = unlocked ? "" : manager.GetUnlockText(soundtrack);
        playButton.Icon = Art.Get(currentlyPlaying && enabled ? "sound/skip" : "sound/play");
        Border = currentlyPlaying ? Theme.Gold : Color.Clear;
        enabledSwitch.SetIsOnWithoutNotify(enabled);
        // The challenges, and so their tracks, come with the first sale.
        Shown =
            soundtrack < SoundtrackManager.Soundtrack.Alehouse1
            || unlocked
            || manager.controller.data.totalBreweriesSold > 0;
    }

    public void SaveDisableStatus(bool enable)
    {
        enabled = enable;
        Prefs.SetInt(soundtrack.ToString(), enable ? 1 : 0);
        Prefs.Save();
    }

    public void UpdateDisabledStatus() => enabled = Prefs.GetInt(soundtrack.ToString()) == 1;

    protected override void OnEnabled() => UpdateAll();

    private void OnButton_SelectSoundTrack()
    {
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
        if (currentlyPlaying || manager.currentSoundtrack == SoundtrackManager.Soundtrack.None)
            manager.QueueSoundtracks();
    }
}
