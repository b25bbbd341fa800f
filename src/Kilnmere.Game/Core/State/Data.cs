namespace Kilnmere.Game.Core;

/// <summary>The whole saved state: the kept fields, and those that start afresh after a sale.</summary>
/// <remarks>
/// Counters come in triples: <c>current</c> is what the player holds, <c>game</c> what this run has received
/// and <c>life</c> what all runs have. The record is replaced at a sale, so read it through
/// <see cref="Controller.data"/> and never keep it.
/// </remarks>
public sealed class Data : PermData
{
    // Tanks, by tank id
    public int tankConvertedToFlagshipID = -1;
    public int secondTankConvertedToFlagshipID = -1;
    public int thirdTankConvertedToFlagshipID = -1;
    public int[] tankSizeLevel = new int[50];
    public float[] currentTankBrewProgress = new float[50];
    public bool[] unlockedTanks = new bool[50];
    public bool[] unlockedBeers = new bool[50];
    public bool[] tankOff = new bool[50];
    public bool masterTankOff;
    public int[] yeastID = new int[50];
    public int[] rarityID = new int[50];
    public int gameTanksUnlocked;
    public int totalGameCrits;
    public double maximumPowerTransfer;
    public double canLiters = 0.5;

    // Grain, by silo id, in kg
    public int[] grainSiloLevel = new int[16];
    public bool[] unlockedGrainSilos = new bool[16];
    public bool[] autoBuyOn = new bool[16];
    public int autoBuyCount;
    public int gameSilosUnlocked;
    public double[] currentGrain = new double[16];
    public double[] gameGrain = new double[16];
    public double[] lifeGrain = new double[16];
    public double[] grainCultivationReserve = new double[16];
    public float[] nextGrainPriceMultiples = new float[16];
    public double totalCurrentGrain;
    public double totalGameGrain;

    // Taproom and business
    public int flagshipBeer = -1;
    public float taproomPriceMultiple;
    public double newTaproomPriceMultiple;
    public double targetTaproomAutoDemand;
    public double maximumAggregateDemand;
    public int taproomSelectionSortType;
    public int robotBartenderSwaps;
    public bool[] unlockedTaps = new bool[16];
    public int[] tapBeerID = new int[16];
    public bool[] beerSalesDisabled = new bool[50];
    public bool robotBartenderActive;
    public bool autoDemandActive;
    public bool robotBartenderSupplyPriority;
    public bool robotBartenderMaxPricePriority;
    public bool robotBartenderMaxDemandPriority;
    public int[] marketingLevel = new int[5];
    public int[] merchLevel = new int[5];
    public int[] salesLevel = new int[5];

    // Research: six labs, twelve kinds
    public bool[] unlockedResearchUnits = new bool[6];
    public int[] selectedResearchID = [-1, -1, -1, -1, -1, -1];
    public double[] researchDeposit = new double[6];
    public double[] researchProgress = new double[6];
    public double[] researchLength = new double[6];
    public bool[] researchUnlocked = new bool[12];
    public bool[] isResearchedDisabled = new bool[12];
    public int[] researchUnitLevels = new int[12];
    public int autoResearchType;

    // Competitions
    public bool competitionsAssigned;
    public int[] competitionDifficulty = new int[3];
    public int[] competitionBeerID = new int[3];
    public double[] competitionBeerEntryFee = new double[3];
    public string[] competitionName = new string[3];
    public int[] competitionRewardType = new int[9];
    public int[] competitionRewardAmount = new int[9];
    public float[] competitionRewardsChance = new float[9];
    public bool playerResetCompetitionAvailable;

    // The second competition building
    public bool shopCompetitionsAssigned;
    public int[] shopCompetitionDifficulty = new int[3];
    public int[] shopCompetitionBeerID = new int[3];
    public double[] shopCompetitionBeerEntryFee = new double[3];
    public string[] shopCompetitionName = new string[3];
    public int[] shopCompetitionRewardType = new int[9];
    public int[] shopCompetitionRewardAmount = new int[9];
    public float[] shopCompetitionRewardsChance = new float[9];
    public bool playerShopResetCompetitionAvailable;

    // Rooms
    public bool[] unlockedExpansions = new bool[16];

    // Currencies
    public double totalBreweryValue;
    public double currentCash;
    public double totalGameCash;
    public double taproomRevenue;
    public double wholesaleRevenue;
    public double merchRevenue;
    public double otherRevenue;

    // Boosts, spills and ads
    public int gameBoosts;
    public int spillsCleaned;
    public int spillCount;
    public int adCount;
    public float adFermentBoostTimer;
    public DateTime lastOutputBoostTriggerTime;

    /// <summary>A tank boost has been paid for and no tank has been picked for it yet.</summary>
    public bool tankBoostAwaitingTank;

    /// <summary>The game seconds left of a running tank boost, on <see cref="boostedTankID"/>; 0 while none runs.</summary>
    public float tankBoostSecondsLeft;
    public int boostedTankID = -1;

    /// <summary>The game seconds left of a running Happy Hour; 0 while none runs.</summary>
    public float happyHourSecondsLeft;

    // Talents and inspiration
    public bool[] unlockedTalents = new bool[200];
    public int inspirationHurdlesPassed;
    public int currentInspiration;
    public int totalGameInspiration;
    public int inspirationResearchReceived;
    public float currentInspiration1;
    public float totalGameInspiration1;

    // Cans brewed and sold, by beer id
    public double[] currentCans = new double[50];
    public double[] gameCans = new double[50];
    public double totalCurrentCans;
    public double totalGameCans;
    public double gameCansFromSpills;
    public double gameOfflineCansBrewed;
    public double[] cashFromTaproom = new double[50];
    public double[] cansSoldViaTaproom = new double[50];
    public double totalCansSold;
    public double totalCansSoldViaTaproom;
    public double wholesaleCansSold;
    public double brandValueCans;
    public int wholesaleLevel;

    // Time
    public double totalSecondsPlayed;

    /// <summary>A brewery day lasts one minute of play.</summary>
    public int daysPassed;
    public int totalDaysPassed;

    /// <summary>In Unix milliseconds.</summary>
    public long lastTimePaused;

    // Market
    public DateTime lastMarketChangeLocalTime;
    public BeerList.BeerStyles currentNegativeMarket0;
    public BeerList.BeerStyles currentNegativeMarket1;
    public BeerList.BeerStyles nextNegativeMarket0;
    public BeerList.BeerStyles nextNegativeMarket1;
    public int currentNegativeMarketIntensity0;
    public int currentNegativeMarketIntensity1;
    public int nextNegativeMarketIntensity0;
    public int nextNegativeMarketIntensity1;
    public BeerList.BeerStyles currentPositiveMarket0;
    public BeerList.BeerStyles currentPositiveMarket1;
    public BeerList.BeerStyles nextPositiveMarket0;
    public BeerList.BeerStyles nextPositiveMarket1;
    public int currentPositiveMarketIntensity0;
    public int currentPositiveMarketIntensity1;
    public int nextPositiveMarketIntensity0;
    public int nextPositiveMarketIntensity1;
    public bool playerChangeMarket0Available;
    public bool playerChangeMarket1Available;
    public float maximumMarketMultiplier;

    // Weekly challenges
    public int finalChallengeMedalCount;
    public int finalChallengeBonusMedalCount;
    public double finalChallengeBeerCount;

    /// <summary>The challenge ended in this run, so the score above is final even when it is 0.</summary>
    public bool finalChallengeScoreTaken;

    // Tank variations
    public double[] currentMilestoneProgress = new double[3];
    public double[] tankVariationCanCount = new double[20];
    public int tankVariationLevelAtStart;
    public bool tankVariationSelectedThisGame;
    public DateTime tankVariationSelectedTime;

    // The temple
    public double blueprintsCollected;
    public bool isGoodPathSelected;
    public bool isEvilPathSelected;
    public bool offeringCycleOn;
    public int[] goodHumanLevel = new int[9];
    public int[] goodBuildingLevel = new int[9];
    public int[] goodBuildingMode = new int[9];
    public int[] evilEmployeeLevel = new int[9];
    public int[] evilBuildingLevel = new int[9];
    public bool[] goodBuildingsUnlocks = new bool[9];
    public double currentOfferingTicks;
    public double beerDonationAmount;
    public double cashDonationAmount;
    public int beerDonationRingsCompleted;
    public int cashDonationRingsCompleted;
    public int finalBeerFillsCompleted;
    public int goodFinalBuildingRank;
    public int evilFinalBuildingRank;
    public float monkScrollbarValue;
    public double goodPrestigeCurrency;
    public double evilPrestigeCurrency;
    public int[] evilBeerPrestigeUpgradeLevel = new int[100];

    // Reserved: carried with their defaults
    public bool[] cultivationTransferOn = new bool[16];
    public bool robotBartenderMinPricePriority;
    public bool playerIsCheating;
    public bool[] ZozadeRozRavedeProgress = new bool[10];
    public int finalBeerFillAmount;
    public int[] evilBuildingsUnlocks = new int[9];
    public double evilFinalBuildingFillAmount;
}
