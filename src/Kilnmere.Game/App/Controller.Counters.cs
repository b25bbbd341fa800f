/*
 * Records events of play in the saved data and passes them to the event listener. Most methods
 * write first, so that listeners read the new figures, but the minute and second ticks notify
 * first and count afterwards. Maxima only ever rise, and a minute tick also saves the game.
 */
namespace Kilnmere.Game.App;

// The ledger of goals, counters and maxima, and the clock's ticks on their way to the bus.
public sealed partial class Controller
{
    public void ReceiveMedal(int beerID, int medalCount = 1)
    {
        data.beerMedals[beerID] += medalCount;
        eventListener.UpdateMedalEvent();
    }

    public void ReceiveCompetitionEntry() => eventListener.UpdateCompetitions();

    public void ReceiveCompetitionCompletion(int medalsWon)
    {
        data.lifeCompetitionMedals += medalsWon;
        data.lifeCompetitionsCompleted++;
        eventListener.UpdateCompetitions();
    }

    public void ReceiveChallengeCompletion()
    {
        data.totalChallengesCompleted++;
        eventListener.ReceiveChallengeCompletion();
    }

    public void ReceiveTaskCompletion(int id, bool starterTask, string taskName)
    {
        // An id of -1 counts for nothing. A starter task is marked as done by its id and then
        // counted like any other task.
        if (id == -1)
            return;
        if (starterTask && id >= 0)
        {
            data.newStartingTasksCompleted[id] = true;
            progressDataManager.CompleteStartingTask(id, taskName);
        }
        data.tasksCompleted++;
        eventListener.UpdateDailyTasks();
    }

    public void ReceiveAchievementCompletion(int id) => data.achievementProgress[id]++;

    public void ReceiveSpillClean()
    {
        data.spillsCleaned++;
        data.lifeSpillsCleaned++;
        eventListener.UpdateSpillEvent();
    }

    public void ReceiveAdCompletion()
    {
        data.adsWatched++;
        // Goes through the ledger, so the guild listeners hear of the reward as well.
        ReceiveGuildResource(1);
    }

    public void ReceiveAutoBuy() => data.autoBuyCount++;

    public void ReceiveCriticalBrew(int critAmount = 1) => data.totalGameCrits += critAmount;

    public void ReceiveRobotBartenderSwap() => data.robotBartenderSwaps++;

    public void RecieveMarketMultiplierUpdate(float multiplier) =>
        data.maximumMarketMultiplier = Math.Max(data.maximumMarketMultiplier, multiplier);

    /// <summary>
    /// MaxNumber prefers a number to NaN, so a NaN reading leaves the record as it was.
    /// </summary>
    public void UpdateMaximumDemand(double demand) =>
        data.maximumAggregateDemand = double.MaxNumber(data.maximumAggregateDemand, demand);

    public void UpdateMaximumPowerTransfer(double power) =>
        data.maximumPowerTransfer = double.MaxNumber(data.maximumPowerTransfer, power);

    public void ReceiveNewDay()
    {
        Log.Debug("QX_NEW DAY HAS PASSED");
        eventListener.UpdateDayPassed();
    }

    /// <summary>Counts one brewery day and saves, however many minutes the tick carries.</summary>
    public void ReceiveMinutePassed(int minute = 1)
    {
        eventListener.UpdateMinutesPassed(minute);
        data.daysPassed++;
        data.totalDaysPassed++;
        // Saving last takes in both day counters. For a tick of 5 minutes the listeners are told
        // 5, but each counter rises by 1.
        SaveData("Minute Passed");
    }

    public void ReceiveHalfMinutePassed(int minute = 1) => eventListener.UpdateHalfMinutePassed(minute);

    public void ReceiveFiveSecondInterval(int second = 1) => eventListener.UpdateFiveSecondInterval(second);

    /// <summary>Counts one second of play, however many the tick carries: time away is not play.</summary>
    public void ReceiveSecondPassed(int second = 1)
    {
        // While the game is paused, the second is neither counted nor passed on.
        if (Time.Scale == 0)
            return;
        eventListener.UpdateSecondsPassed(second);
        data.totalSecondsPlayed++;
    }
}
