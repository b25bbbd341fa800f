/*
 * Defines the hidden achievements and answers for their texts, progress and targets by number.
 * Each lookup goes through GetHidden, which takes the goal from HiddenGoals or falls back to
 * Unwritten. The goal's Value function then reads the running Controller, so progress is worked
 * out afresh on each call and nothing is stored here. The NumeratorCheck methods are the longer
 * yes-or-no tests that the table points to.
 */
namespace Kilnmere.Game.Content;

public sealed partial class AchievementList
{
    private const int LastRoom = MapPlan.RoomCount - 1;
    /// <summary>
    /// A beer's id, as held in flagshipBeer. It is a position, so it must follow if the beers are
    /// ever reordered; the same goes for the id below, which indexes gameCans.
    /// </summary>
    private const int Oktoberfest = 2;
    private const int DevilsLettuce = 28;
    private const float FullTankSize = 9.9f;
    private const double MegaBrewerCans = 4.75e12;

    /// <summary>
    /// The values count from 0 and serve as indexes into HiddenGoals: maxTankVariation is 14 and
    /// picks the fifteenth goal. A name and its goal must keep the same place in both, and
    /// inserting one in the middle shifts the ids after it.
    /// </summary>
    public enum HiddenAchievements
    {
        defeatZozade,
        sellBreweryOnce,
        badBeer,
        greatBeer,
        marketBoost,
        taproomSwaps,
        noWholesale,
        maxSizeTanks,
        doubleSpillClean,
        tripleBoost,
        oneTaproomUnlocked,
        regularAchievements,
        destroyHospital,
        oktoberfestFlagship,
        maxTankVariation,
        megaBrewerProduction,
        allTanksOffButOne,
        unlockEveryPrestige,
        brew666DevilsLettuce,
        brewBeerByHand,
        notABusinessMan,
        zozadeSpeed,
        templeSpeed,
    }

    /// <summary>A goal that is met once its value reaches its target.</summary>
    public sealed record HiddenGoal(
        string Header,
        string Description,
        string Icon,
        Func<Controller, int> Value,
        int Target
    )
    {
        /// <summary>
        /// Turns a yes-or-no test into a count of 0 or 1 with a target of 1, so that both kinds of
        /// goal pass through the same comparison.
        /// </summary>
        public HiddenGoal(string header, string description, string icon, Func<Controller, bool> test)
            : this(header, description, icon, game => test(game) ? 1 : 0, 1) { }
    }

    /// <summary>By <see cref="HiddenAchievements"/>, whose last four have no goal.</summary>
    public static readonly IReadOnlyList<HiddenGoal> HiddenGoals =
    [
        new(
            "Till the Ravede End",
            "Defeat Zozade Roz Ravede",
            "defeat-zozade",
            game => game.data.expansionProgression[LastRoom]
        ),
        new(
            "Back to Square One",
            "Sell Your Brewery Once",
            "sell-brewery-once",
            game => game.data.totalBreweriesSold,
            1
        ),
        new(
            "That's Some Bad Beer",
            "Lose 100 Competitions",
            "bad-beer",
            game => CompetitionSlot.RewardCount * game.data.lifeCompetitionsCompleted - game.data.lifeCompetitionMedals,
            100
        ),
        new(
            "That's Some Great Beer!",
            "Get a medal for every single one of your beers",
            "great-beer",
            NumeratorCheckAllBeersHaveMedals
        ),
        new(
            "Sellers' Market",
            "See a market price boost of 6.0x or higher",
            "market-boost",
            game => (int)game.data.maximumMarketMultiplier,
            6
        ),
        new(
            "The Tap Juggler",
            "Swap out your taps 9000 times in one game",
            "taproom-swaps",
            game => game.data.robotBartenderSwaps,
            9000
        ),
        new(
            "Tapped Out",
            "Beat the game without wholesale",
            "no-wholesale",
            game => !game.data.Owns(Talents.Wholesale) && game.data.unlockedExpansions[LastRoom]
        ),
        new(
            "Economies of Scale",
            "Upgrade each tank to its maximum size",
            "max-size-tanks",
            NumeratorCheckMaxTankSizes
        ),
        new(
            "Double Clean Sweep",
            "Clean a spill while a spill boost is currently active",
            "double-spill-clean",
            game => game.spill.spillCleanedWhileBoostActiveAchievementCommpleted
        ),
        new(
            "Triple Boost Blast!",
            "Time warp with a tank, demand, and spill boost active",
            "triple-boost",
            game => game.boosts.tripleBoostAchievementCompleted
        ),
        new(
            "Bars? Never heard of em.",
            "Beat the game with only one taproom unlocked",
            "one-taproom",
            game => !game.data.unlockedTaps[1] && game.data.unlockedExpansions[LastRoom]
        ),
        new(
            "Over Achiever",
            "Complete every single regular achievement",
            "regular-achievements",
            NumeratorCheckRegularAchievementProgress
        ),
        new(
            "Wrecking Crew",
            "Destroy the hospital 20 times.",
            "destroy-hospital",
            game => game.data.unlockedTalentsCount[(int)Talents.Expansion11],
            20
        ),
        new(
            "Reinheitsgebot",
            "Make Oktoberfest your flagship beer.",
            "oktoberfest-flagship",
            game => game.data.flagshipBeer == Oktoberfest
        ),
        new(
            "This one.... I like.",
            "Get one of the tank variations completely maxed out",
            "max-tank-variation",
            game => game.data.tankVariationLevels.Max(),
            10
        ),
        new(
            "Mega Brewer",
            "Produce a mega brewer's annual production in less than 1 day",
            "mega-brewer",
            NumeratorCheckBeerProduction
        ),
        new(
            "Last Tank Standing",
            "All tanks are set to off position but one",
            "last-tank",
            NumeratorCheckAllTanksOffButOne
        ),
        new(
            "The Most Prestigious HQ",
            "Unlock every prestige upgrade",
            "every-prestige",
            game => Calculations.SumBoolTypesInArray(game.data.newPrestigeUnlocks),
            Enum.GetValues<PrestigeList.Prestige>().Length
        ),
        new(
            "Devilish Output",
            "Brew 666,666,666 Devils Lettuce in one game",
            "devilish-output",
            game => (int)game.data.gameCans[DevilsLettuce],
            666_666_666
        ),
    ];

    /// <summary>
    /// Must stay below HiddenGoals: static fields are set in textual order, and above it the list
    /// would still be null. The copy keeps the icon and the Value function of the goal it starts
    /// from.
    /// </summary>
    private static readonly HiddenGoal Unwritten = HiddenGoals[(int)HiddenAchievements.maxTankVariation] with
    {
        Header = "69",
        Description = "69",
        Target = 1,
    };

    public string GetHiddenAchievementHeader(int id) => GetHidden(id).Header;

    public string GetHiddenAchievementDescription(int id) => GetHidden(id).Description;

    /// <summary>
    /// Needs a live Controller with its managers. Fractions are cut off where a goal casts to int:
    /// a market multiplier of 5.9 gives 5 of 6, and 6.0 is the first to meet the target.
    /// </summary>
    public int GetHiddenNumerator(int id) => GetHidden(id).Value(Controller.instance);

    public int GetHiddenDenominator(int id) => GetHidden(id).Target;

    public bool IsHiddenGoalMet(int id) => GetHiddenNumerator(id) >= GetHiddenDenominator(id);

    /// <summary>
    /// An id below 0 or past the end gives null instead of an exception, and so ends at Unwritten;
    /// ids 19 to 22 take this way.
    /// </summary>
    private static HiddenGoal GetHidden(int id) => HiddenGoals.ElementAtOrDefault(id) ?? Unwritten;

    /// <summary>
    /// A 0 stands for a beer without a medal. Entries past BeerList.Count are left out, so zeros
    /// there can't hold the goal back.
    /// </summary>
    private static bool NumeratorCheckAllBeersHaveMedals(Controller game) =>
        !game.data.beerMedals.Take(BeerList.Count).Contains(0);

    /// <summary>
    /// Looks at each tank in the array without asking whether it is unlocked, so one small tank is
    /// enough to fail the test.
    /// </summary>
    private static bool NumeratorCheckMaxTankSizes(Controller game) =>
        game.brewingManager.fermentationTank.All(tank => tank.sizeMultiple >= FullTankSize);

    /// <summary>
    /// With ten goals of eight tiers, the first ten entries must each be at least 8; a single 7
    /// keeps this open.
    /// </summary>
    private static bool NumeratorCheckRegularAchievementProgress(Controller game) =>
        game.data.achievementProgress.Take(Goals.Count).All(tiers => tiers >= TierCount);

    /// <summary>
    /// Exactly 4.75e12 cans is not enough, while exactly 24 hours since the last sale still counts.
    /// The test can turn false again, as the day runs out even when the cans stay.
    /// </summary>
    private static bool NumeratorCheckBeerProduction(Controller game) =>
        game.data.totalGameCans > MegaBrewerCans
        && game.masterClock.currentUniversalTime - game.statsManager.GetLastBrewerySellDate() <= TimeSpan.FromDays(1);

    /// <summary>
    /// Stays false until the last tank is unlocked. After that, at least all but one of the tanks
    /// must be off; having none running passes too.
    /// </summary>
    private static bool NumeratorCheckAllTanksOffButOne(Controller game) =>
        game.data.unlockedTanks[BeerList.Count - 1] && game.data.tankOff.Take(BeerList.Count).Count(off => !off) <= 1;
}
