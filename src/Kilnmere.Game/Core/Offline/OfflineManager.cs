using System.Globalization;

namespace Kilnmere.Game.Core;

/// <summary>Credits the time the game was closed or paused, and runs the time warp.</summary>
public sealed partial class OfflineManager : Manager
{
    /// <summary>The preference that holds the moment of the last save, with its UTC offset.</summary>
    public const string LastLoginKey = "LAST_LOGIN_LOCAL";

    private const int TimeWarpSeconds = 3600;

    /// <summary>What the last absence brought.</summary>
    public OfflineTally Tally { get; private set; } = new();

    /// <summary>The seconds of the last absence.</summary>
    public double timeElapsed { get; private set; }

    public static void SetLastLoginTime(DateTimeOffset moment)
    {
        Prefs.SetString(LastLoginKey, moment.ToString("o", CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    /// <summary>Credits an absence. A negative one, from a clock that was set back, counts as none.</summary>
    public void Restore(double seconds, bool showProgressUI)
    {
        Tally = new();
        timeElapsed = Math.Max(0, seconds);
        controller.challengeManager.RebaseForClockSetBack(seconds);
        controller.tankVariationManager.RebaseForClockSetBack(seconds);
        controller.masterClock.ReadDeviceClock();

        // A save moves the moment that absences are measured from, so it must wait until all of this one is paid.
        controller.WithoutSaving(() => controller.boosts.WithoutTimedBoosts(RestoreOffline));
        controller.SaveData("Minute Passed");
        if (showProgressUI)
            idleProgressPanel.UpdateIdleUI(Tally, timeElapsed);
    }

    public void CloseIdlePanel() => idleProgressPanel.Hide();

    /// <summary>The time-warp boost: an hour of brewing, selling and research at once.</summary>
    public void ReceiveTimeJump()
    {
        timeWarp.Play();
        controller.brewingManager.OfflineRestore(TimeWarpSeconds);
        controller.beerManager.tapRoom.OfflineRestore(TimeWarpSeconds);
        controller.researchManager.OfflineRestore(TimeWarpSeconds);
        controller.masterClock.OfflineRestore(TimeWarpSeconds);
    }

    public void TESTRANDOMFACT() => idleProgressPanel.DrawFact();

    /// <summary>The seconds since the last save, by the stamp that it left; 0 without one.</summary>
    /// <param name="savedAt">When the run that was loaded was saved, in UTC.</param>
    /// <remarks>
    /// A save writes the run before the stamp, so a crash between the two leaves the stamp at the save before, and
    /// the loaded run has been played past it: the time counts from whichever of the two is later.
    /// </remarks>
    public static double GetLastLocalOfflineTime(DateTime savedAt)
    {
        if (DateTimeOffset.TryParse(Prefs.GetString(LastLoginKey), CultureInfo.InvariantCulture, out var stamp))
        {
            var saved = new DateTimeOffset(DateTime.SpecifyKind(savedAt, DateTimeKind.Utc));
            return (Clock.Now - (saved > stamp ? saved : stamp)).TotalSeconds;
        }
        Log.Debug("Get last local offline time called, but not Last_Login_Local player pref");
        return 0;
    }

    // Bonuses come before the brewing they raise, and brewing before the selling of its cans.
    private void RestoreOffline()
    {
        controller.tileMapManager.OfflineRestore();
        controller.tankVariationManager.OfflineRestore();
        controller.talentTreeManager.OfflineRestore();
        controller.researchManager.OfflineRestore(timeElapsed);
        controller.adsBonus.OfflineRestore(timeElapsed);
        RestoreBrewing();
        controller.beerTempleManager.OfflineRestore(timeElapsed);
        controller.beerManager.OfflineRestore(timeElapsed);
        controller.competitions.OfflineRestore();
        controller.marketManager.OfflineRestore();
        controller.masterClock.OfflineRestore((int)timeElapsed);
    }

    // A challenge that ran out during the absence scores only what was brewed before its end.
    private void RestoreBrewing()
    {
        var overtime = Math.Min(controller.challengeManager.GetUnscoredOvertime(), timeElapsed);
        controller.brewingManager.OfflineRestore(timeElapsed - overtime);
        if (overtime == 0)
            return;

        controller.challengeManager.EndChallenge();
        controller.brewingManager.OfflineRestore(overtime, sameAbsence: true);
    }
}
