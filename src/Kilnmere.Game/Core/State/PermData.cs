/*
 * Holds the values that carry over when a run is sold, together with the defaults of a new game.
 * Records writes the public fields as JSON and reads them back by name, then copies the result
 * over a fresh record. The initializers therefore do two jobs: they are the values of fields that
 * a save lacks, and they set the array lengths. A longer stored array is cut to the length here,
 * and a shorter one leaves the remaining entries at their defaults. Selling goes through
 * KeptPartOf, which takes these fields only, and NewRunFrom, which reads them into a new Data.
 */
using System.Text.Json.Serialization;

namespace Kilnmere.Game.Core;

/// <summary>The part of the saved state that survives selling the brewery.</summary>
/// <remarks>Field names are the keys of the save files: renaming one loses the players' values.</remarks>
public class PermData
{
    // Sales history and tutorials
    public List<BrewerySale> breweriesSoldList = [];
    /// <summary>
    /// DataIntegrityManager estimates the room counts in aggregateExpansionProgression from this
    /// number.
    /// </summary>
    public int totalBreweriesSold;
    /// <summary>
    /// Indexed by the number of a TutorialList.T through IsDone and MarkDone, so a tutorial
    /// numbered 50 or more would be out of range.
    /// </summary>
    public bool[] tutorialCompleted = new bool[50];

    // Tanks, by tank id
    public bool[] tankProgression = new bool[50];
    public int totalLifeTanksUnlocked;
    /// <summary>
    /// Enums are stored as numbers, as the serializer options name no converter for them;
    /// reordering the members would change what existing saves mean.
    /// </summary>
    public BrewingManager.UpgradeMultipleType tankPanelUpgradeMultipleType;

    // Grain, by silo id, in kg
    public BrewingManager.UpgradeMultipleType grainPanelUpgradeMultipleType;
    public int totalSilosUnlocked;
    public double totalLifeGrain;

    // Competitions
    public bool competitionInProgress;
    public bool competitionRewardAvailable;
    public bool resultsAssigned;
    public double currentCompetitionLength;
    public double competitionProgress;
    public int currentCompetitionBeerID;
    /// <summary>
    /// Null in a new record. CopyAll skips nulls, so a stored null leaves the default standing.
    /// </summary>
    public string? currentCompetitionName;
    public int[] currentCompetitionRewardType = new int[3];
    public int[] currentCompetitionRewardAmount = new int[3];
    /// <summary>
    /// The default is -1 and not 0, so a save that lacks this field reads as -1, while a stored 0
    /// stays 0.
    /// </summary>
    public int judgeBribingInt = -1;
    public float[] currentCompetitionRewardsChance = new float[3];
    public float[] currentCompetitionRewardResults = new float[3];
    public int lifeCompetitionsCompleted;
    public int lifeCompetitionMedals;

    // The second competition building
    public bool shopCompetitionInProgress;
    public bool shopCompetitionRewardAvailable;
    public bool shopResultsAssigned;
    /// <summary>
    /// The shop fields repeat the twelve competition fields above, from InProgress to
    /// RewardResults, one for one. The two lifetime counters have no shop twin.
    /// </summary>
    public double shopCurrentCompetitionLength;
    public double shopCompetitionProgress;
    public int shopCurrentCompetitionBeerID;
    public string? shopCurrentCompetitionName;
    public int[] shopCurrentCompetitionRewardType = new int[3];
    public int[] shopCurrentCompetitionRewardAmount = new int[3];
    public int shopJudgeBribingInt = -1;
    public float[] shopCurrentCompetitionRewardsChance = new float[3];
    public float[] shopCurrentCompetitionRewardResults = new float[3];

    // Headquarters; older saves hold their upgrades in the first two arrays
    public bool[] prestigeUnlocks = new bool[30];
    public int[] prestigeLevel = new int[30];
    /// <summary>
    /// Has keys of its own beside prestigeUnlocks, so a save can hold both sets at once and reading
    /// one never fills the other.
    /// </summary>
    public bool[] newPrestigeUnlocks = new bool[30];
    public int[] newPrestigeLevel = new int[30];
    public int totalPrestigeUpgrades;
    public int totalYeastSinkUses;

    // Automation
    public double maxAutomationSpendPercentage;
    public int automationPriority;
    public int[] zoneAutomationLevel = new int[16];
    public bool[] TankAutomationOn = new bool[16];
    public bool[] siloAutomationOn = new bool[16];
    public int[] businessAutomationLevel = new int[10];
    /// <summary>
    /// Shorter than businessAutomationLevel, 3 entries against 10, so an index that is valid there
    /// may be out of range here.
    /// </summary>
    public int[] businessAutomationsOn = new int[3];
    public bool automationTenPurchaseOnlyOn;

    // Rooms
    public bool[] expansionProgression = new bool[16];
    /// <summary>
    /// While every entry is 0, DataIntegrityManager fills them all with one estimate: 4 sales give
    /// a share of 0.5 and so 2 in each of the 16 entries, and 6 sales give 0.6 times 6, or 3.6,
    /// rounded up to 4. A single nonzero entry stops the estimate.
    /// </summary>
    public int[] aggregateExpansionProgression = new int[16];

    // Currencies
    public double totalLifeCash;
    public double currentYeast;
    public double totalGameYeast;
    public double totalLifeYeast;
    public int currentAlphaYeast;
    public int totalAlphaYeast;

    // Boosts, spills and ads
    public int[] boosts = new int[4];
    public int boostsUsed;
    public int lifeSpillsCleaned;
    public int adsWatched;

    // Talents and inspiration
    public bool[] talentUnlockProgression = new bool[200];
    /// <summary>
    /// As long as talentUnlockProgression above. That array must be no shorter than the run's
    /// unlockedTalents, because RunStandardDataValidation walks the latter and writes to the same
    /// index in the former.
    /// </summary>
    public int[] unlockedTalentsCount = new int[200];
    public int totalLifeInspiration;
    public float totalLifeInspiration1;

    // Cans brewed and sold, by beer id
    public double[] lifeCans = new double[50];
    /// <summary>
    /// A double that overflows becomes infinity. The serializer options allow such values as named
    /// literals, without which writing the record would throw.
    /// </summary>
    public double totalLifeCans;
    public double lifeOfflineCansBrewed;
    public double[] lifeCashFromTaproom = new double[50];
    public double[] lifeCansSoldViaTaproom = new double[50];
    public double lifeTotalCansSold;
    public double lifeTotalCansSoldViaTaproom;

    // Time
    public DateTime firstLoginTime;

    /// <summary>The UTC moment this record was saved; the zero date if it never was.</summary>
    public DateTime gameCloseTime;
    /// <summary>
    /// Saved with its kind by DateTimeKindConverter. The default is the zero date of unspecified
    /// kind. Comparing and subtracting dates ignores the kind, so both sides must be in the same
    /// one.
    /// </summary>
    public DateTime lastNewDayTriggerTime;

    // Achievements and tasks
    public int[] achievementProgress = new int[20];
    public bool[] hiddenAchievementsCompleted = new bool[50];
    public bool[] hiddenAchievementClaimed = new bool[50];
    public bool[] starterTaskCompleted = new bool[100];
    public bool[] newStartingTasksCompleted = new bool[100];
    public int tasksCompleted;
    public int[] dailyTaskID = new int[3];
    /// <summary>
    /// Counts in doubles under its own key; the similarly named dailyTaskProgress is one of the
    /// reserved fields at the end.
    /// </summary>
    public double[] newDailyTaskProgress = new double[3];
    public bool[] dailyTaskClaimed = new bool[3];

    // Daily rewards and trivia
    public bool rewardClaimedToday;
    public int dailyRewardsClaimed;
    public DateTime lastFreeYeastRewardClaimTime;
    public int dailyTriviaStatus;
    public int dailyTriviaQuestionsAnswered;
    public int[] triviaQuestionIDs = new int[3];
    public double[] dailyTriviaRewardAmounts = new double[3];
    public bool[] dailyTriviaRewardAvailable = new bool[3];
    public int dailyTriviaBoostKind;
    public bool dailyTriviaRetryUsed;

    // Guild and medals
    public int[] guildStyleUpgradeLevel = new int[20];
    /// <summary>
    /// Half as long as guildStyleUpgradeLevel, 10 entries against 20, so the two can't share one
    /// loop bound.
    /// </summary>
    public int[] guildStyleUpgradeLevel_General = new int[10];
    public int[] guild2FillUpgradeLevel = new int[10];
    public int[] guild2FermentUpgradeLevel = new int[10];
    public int[] guild2BottleUpgradeLevel = new int[10];
    public int guildResource;
    public int[] beerMedals = new int[50];

    // Weekly challenges
    public int challenge0Beer0;
    /// <summary>
    /// These nine are single fields, each with its own key. Folding them into an array would leave
    /// the values in existing saves unread.
    /// </summary>
    public int challenge0Beer1;
    public int challenge0Beer2;
    public int challenge1Beer0;
    public int challenge1Beer1;
    public int challenge1Beer2;
    public int challenge2Beer0;
    public int challenge2Beer1;
    public int challenge2Beer2;
    public double currentChallengeLength;
    public DateTime challengeStartTime0;
    public DateTime challengeStartTime1;
    public DateTime challengeStartTime2;
    public DateTime challengeStartTime;
    public DateTime lastChallengeResetDate;
    public bool[] challengeRewardClaimedThisWeek = new bool[3];
    /// <summary>
    /// Entries start as the variation numbered 0, since an enum array is filled with zeros; a
    /// default entry can't be told from a stored 0.
    /// </summary>
    public TankVariationList.Variations[] challengeBonusTankThisWeek = new TankVariationList.Variations[3];
    public double[] lastChallengeBeerCount = new double[3];
    public double[] maxFinalChallengeBeerCount = new double[3];
    public int totalChallengesCompleted;

    // Reviews, leaderboards, the rival's story and tips
    public DateTime lastReviewPromptTime;
    public bool optedOutOfReviews;
    public int reviewsRequested;
    public double lastLeaderboardGameCans;
    public double lastLeaderboardGameCash;
    public double lastLeaderboardZozadeTime;
    public bool[] zozadeRozRavedeBlueprintStoryProgress = new bool[10];
    public int[] loadScreenBeginnerTipsShown = new int[20];
    public int[] loadScreenIntermediateTipsShown = new int[20];

    // Tank variations
    public bool[] tankVariationsUnlocked = new bool[20];
    public int[] tankVariationLevels = new int[20];
    public bool[] tankVariationMilestonesCompleted = new bool[60];
    public TankVariationList.AssignmentStatus[] variationAssignment = new TankVariationList.AssignmentStatus[20];
    /// <summary>
    /// Entry 0 of the enum is also the default here, so passiveVariationAssigned, of the same
    /// length, is what can tell an empty place from a filled one.
    /// </summary>
    public TankVariationList.Variations[] passiveVariationUnits = new TankVariationList.Variations[8];
    public bool[] passiveVariationAssigned = new bool[8];
    public int currentTankVariation;

    // Collaboration beers, by beer id
    public int[] currentCollabID = new int[48];
    public int[] collabsUnlocked = new int[48];
    /// <summary>
    /// The serializer has no support of its own for two-dimensional arrays, so IntGridConverter
    /// handles this one and keeps at most 64 rows and columns. CopyAll copies it row by row, so
    /// that a new width doesn't shift cells: with 10 columns cell [1, 0] is the 11th in memory,
    /// with 11 columns the 12th.
    /// </summary>
    public int[,] CollabUnlockArray = new int[48, 11];
    public bool[] collabAlertActive = new bool[48];

    // Account and settings
    public bool TOSandPrivacyPolicyAgreedTo;
    public bool notificationPromptFired;
    public bool brewerySignToggleOn;
    public bool[] socialButtonRewardClaimed = new bool[4];
    /// <summary>
    /// Indexed by the number of a Settings.SettingTypes through IsOn and Set, which limits those
    /// numbers to 0 to 19.
    /// </summary>
    public bool[] playerSettings = new bool[20];
    public float[] soundSliderValues = new float[2];
    /// <summary>
    /// Written to saves, unlike the password below. Clone, KeptPartOf and NewRunFrom copy by way of
    /// JSON, so they carry this value and leave the password null.
    /// </summary>
    public string? savedLoginEmail;

    /// <summary>Read from old records only, to be moved into the keystore; never written.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWriting)]
    public string? savedLoginPassword;

    // The temple
    public double lifeBlueprintsCollected;
    public double lifeOfferingTicks;
    public int monkCount;
    public double lifeGoodPrestigeCurrency;
    public double currentEvilBeers;
    public int totalGoodBeerPrestigeUpgrades;
    public int[] goodBeerPrestigeUpgradeLevel = new int[100];

    // Balloons
    public double lifeBalloonsPopped;
    public int cashBalloonsSpawnedToday;
    public int guildBalloonsSpawnedToday;
    public int yeastBalloonsSpawnedToday;
    public DateTime lastCashBalloonSpawnTime;
    public DateTime lastBrewersTokensBalloonSpawnTime;
    public DateTime lastYeastBalloonSpawnTime;
    /// <summary>
    /// The spelling of this name, and of the others like it below, is the key in the save files and
    /// has to stay.
    /// </summary>
    public int cashBallonsSpawnRateLevel;
    public int guildResourceSpawnRateLevel;
    public int yeastBallonsSpawnRateLevel;
    public int cashBallonsMaxSpawnLevel;
    public int brewersTokensMaxSpawnLevel;
    public int yeastBallonsMaxSpawnLevel;

    // Version
    public bool forceSaleRequired;
    /// <summary>
    /// Null or empty marks a record that no build has stamped yet; UpdateDataForNewVersion then
    /// returns before any repair, as it does when forceSaleRequired is set.
    /// </summary>
    public string? buildVersion;

    // Reserved: carried with their defaults
    public int[] dailyTaskProgress = new int[3];
    public float timeSecondOffset;
    public int[] goldBeerMedals = new int[50];
    public int[] silverBeerMedals = new int[50];
    public int[] bronzeBeerMedals = new int[50];
    public DateTime challengeStartDate;
    public double gameGoodPrestigeCurrency;
    public double totalEvilBeers;
}
