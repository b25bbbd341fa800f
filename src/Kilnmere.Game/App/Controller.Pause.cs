namespace Kilnmere.Game.App;

// Pause, return and quit.
public sealed partial class Controller
{
    private const float ResumeDelay = 0.1f;

    /// <summary>A shorter absence is credited without the welcome-back report.</summary>
    private static readonly TimeSpan ReportAfter = TimeSpan.FromMinutes(5);

    protected override void OnQuit() => SaveData("Application Quit");

    protected override void OnPaused(bool paused)
    {
        Log.Debug($"QX_Application Pause: {paused}");
        if (paused)
            Suspend();
        else
            Resume();
    }

    private void Suspend()
    {
        data.lastTimePaused = Clock.Now.ToUnixTimeMilliseconds();
        data.gameCloseTime = Clock.UtcNow;
        SaveData("Application Pause");
        StopAnimations();
    }

    private void StopAnimations()
    {
        Tween.PauseAll();
        effectsManager.CleanAllFloatingTextPopups();
        prestigeManager.automationManager.ClearAllPopups();
        balloonManager.DespawnCrashedBalloons();
    }

    // The live record is credited as it stands: the file is no newer, and is older if the pause could not save.
    private void Resume()
    {
        Tween.After(ResumeDelay, Tween.ResumeAll).RealTime();
        balloonManager.RestartAllBalloonFlights();
        if (!data.IsDone(TutorialList.T.Opening))
            return;

        var away = TimeSpan.FromMilliseconds(Clock.Now.ToUnixTimeMilliseconds() - data.lastTimePaused);
        offlineManager.Restore(away.TotalSeconds, showProgressUI: away >= ReportAfter);
    }
}
