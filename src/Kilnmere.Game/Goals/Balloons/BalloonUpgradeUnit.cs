/*
 * Refreshes the card of one balloon kind from the manager. UpdateAll reads the day's count and cap
 * once, shares them between the text, the bar and the Daily Max tile, and leaves the reward and
 * wait wording to two helpers.
 */
using static Kilnmere.Game.Goals.BalloonManager;

namespace Kilnmere.Game.Goals;

/// <summary>One kind of balloon on the guild's page: what it pays, when the next comes, and its two upgrades.</summary>
public sealed partial class BalloonUpgradeUnit : Card
{
    private readonly BalloonManager manager;
    private readonly BalloonType kind;

    public void UpdateAll()
    {
        var (popped, cap) = (manager.GetCurrentSpawns(kind), manager.GetSpawnCount(kind));
        spawnsRemainingText.Text = $"Collected: {popped} / <color=green>{cap}";
        progressBar.UpdateProgressBar(popped, cap);
        rewardPerSpawnText.Text = DescribeReward();
        timeRemainingText.Text = DescribeWait();
        spawnRate.UpdateUI($"Spawn Rate:<color=yellow><size=150%>\n{Duration(manager.GetSpawnRate(kind))}");
        maxSpawnCount.UpdateUI($"Daily Max:<color=yellow><size=150%>\n{cap:N0} drops");
    }

    private static string Duration(float seconds) => UnitManager.ConvertTimer(seconds, seconds: true);

    /// <summary>
    /// Cash shows a single typical amount and leaves the range unused; the other kinds show the
    /// range, with the manual-pop multiplier counted in its upper end.
    /// </summary>
    private string DescribeReward()
    {
        var (min, max) = (manager.GetMinReward(kind), manager.GetMaxReward(kind, includeManualPopMultiplier: true));
        return kind switch
        {
            BalloonType.cash => $"~<sprite=0>{manager.GetTypicalCashReward().AsWhole()}",
            BalloonType.guild => $"<sprite=3>{min} – {max}",
            _ => $"<sprite=1>{min} – {max}",
        };
    }

    /// <summary>
    /// The order matters: a reached daily limit hides any wait, and a wait of zero or less asks for
    /// the current balloon to be popped.
    /// </summary>
    private string DescribeWait() =>
        manager.HasHitMaxSpawns(kind) ? "Limit Reached"
        : manager.GetTimeRemainingUntilNextSpawn(kind) is > 0 and var wait ? $"<color=green>{Duration(wait)}"
        : "Pop Current Balloon";
}
