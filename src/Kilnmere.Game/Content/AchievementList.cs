/*
 * Describes the regular achievements as data: each goal pairs a function that reads the player's
 * progress from Data with the hurdles to be reached. The functions run only when called, so
 * building the table needs no save. The hidden goal for regular achievements relies on both the
 * length of Goals and TierCount.
 */
namespace Kilnmere.Game.Content;

/// <summary>The ten lifetime goals, each with eight tiers. The hidden ones are in the other half of the class.</summary>
public sealed partial class AchievementList
{
    /// <summary>
    /// Must equal the length of each hurdle array below.
    /// </summary>
    public const int TierCount = 8;
    public const int FirstTierReward = 5;

    /// <summary>
    /// Progress is a double because the hurdles for cans rise to 1e18, far beyond an int. The
    /// hurdles run from lowest to highest.
    /// </summary>
    public sealed record Goal(string description, string Icon, Func<Data, double> Progress, double[] hurdle);

    /// <summary>
    /// Adding a goal also makes the hidden achievement harder, since one more entry of
    /// achievementProgress must then reach the last tier.
    /// </summary>
    public static readonly IReadOnlyList<Goal> Goals =
    [
        new(
            "Tanks Unlocked",
            "tanks-unlocked",
            data => Calculations.SumBoolTypesInArray(data.tankProgression),
            [6, 12, 18, 24, 30, 36, 42, 48]
        ),
        new("Beers Brewed", "beers-brewed", data => data.totalLifeCans, [1e6, 1e8, 1e10, 1e12, 1e14, 1e16, 1e17, 1e18]),
        new("Boosts Used", "boosts-used", data => data.boostsUsed, [5, 25, 50, 100, 250, 500, 1250, 2500]),
        new(
            "Breweries Sold",
            "breweries-sold",
            data => data.breweriesSoldList.Count,
            [1, 5, 10, 25, 50, 100, 250, 500]
        ),
        new("HQ Upgrades", "hq-upgrades", data => data.totalPrestigeUpgrades, [10, 25, 50, 100, 250, 500, 750, 950]),
        new("Tasks Completed", "tasks-completed", data => data.tasksCompleted, [10, 25, 50, 75, 100, 150, 200, 250]),
        new(
            "Competitions Entered",
            "competitions-entered",
            data => data.lifeCompetitionsCompleted,
            [10, 25, 50, 75, 100, 150, 200, 250]
        ),
        new(
            "Challenges Entered",
            "challenges-entered",
            data => data.totalChallengesCompleted,
            [1, 3, 7, 13, 20, 30, 50, 100]
        ),
        new("Spill Cleaned", "spills-cleaned", data => data.lifeSpillsCleaned, [10, 25, 50, 75, 100, 150, 200, 250]),
        new(
            "Balloons Popped",
            "balloons-popped",
            data => data.lifeBalloonsPopped,
            [50, 125, 250, 500, 1000, 2500, 5000, 10000]
        ),
    ];
}
