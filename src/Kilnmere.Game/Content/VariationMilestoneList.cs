/*
 * Holds the goals that a tank variation must meet, as a table built once when the class is first
 * used. Get picks the variation, then the track by number from 0 to 2, then the goal by level from
 * 0 to 10; an index outside those ranges throws. The small factory methods tie a label, a category
 * and a target together, so that the text and the number agree. Static fields are filled from top
 * to bottom, so BeerTargets and the two ladders must stay above Tracks, which reads them.
 */
using System.Globalization;
using static Kilnmere.Game.Content.MilestoneCategory;
using static Kilnmere.Game.Content.TankVariationList;
using Milestone = Kilnmere.Game.Content.VariationMilestone;

namespace Kilnmere.Game.Content;

/// <summary>The milestones of every tank variation: three tracks, each with one goal for each level from 0 to 10.</summary>
public static class VariationMilestoneList
{
    /// <summary>
    /// These are constants because Short uses them as case patterns as well as divisors.
    /// </summary>
    private const double K = 1e3,
        M = 1e6,
        B = 1e9,
        T = 1e12;

    /// <summary>
    /// Levels run from 0 to 10, which makes eleven. The tracks written out by hand and BeerTargets
    /// must have as many entries; the compiler does not check this, and a shorter one fails when
    /// the missing level is read.
    /// </summary>
    private const int LevelCount = 11;

    /// <summary>Each level asks for the beer this many tanks further on.</summary>
    private const int BeerStride = 4;

    /// <summary>
    /// The beer whose label is written out in BrewBeer instead of taken from its recipe. The
    /// Computer track reaches it at level 10: 3 + 4 * 10 = 43.
    /// </summary>
    private const int SeaKingBeer = 43;

    /// <summary>
    /// Indexed by level and shared by every track made with Beers, so a change here moves the goals
    /// of several variations at once.
    /// </summary>
    private static readonly double[] BeerTargets =
    [
        5 * M,
        25 * M,
        50 * M,
        125 * M,
        175 * M,
        250 * M,
        400 * M,
        600 * M,
        1 * B,
        2.5 * B,
        5 * B,
    ];

    /// <summary>
    /// The place in the array is the level: even levels ask for brewery value, odd ones for beers.
    /// The variations that name this ladder share the same array.
    /// </summary>
    private static readonly Milestone[] ValueFirstLadder =
    [
        Value(100 * M),
        Brew(125 * M),
        Value(2.5 * B),
        Brew(3 * B),
        Value(75 * B),
        Brew(75 * B),
        Value(2.5 * T),
        Brew(2.5 * T),
        Value(75 * T),
        Brew(75 * T),
        Value(999 * T),
    ];

    /// <summary>
    /// The counterpart of ValueFirstLadder: beers at even levels and value at odd ones, also
    /// shared.
    /// </summary>
    private static readonly Milestone[] BrewFirstLadder =
    [
        Brew(25 * M),
        Value(500 * M),
        Brew(625 * M),
        Value(15 * B),
        Brew(15 * B),
        Value(500 * B),
        Brew(500 * B),
        Value(12.5 * T),
        Brew(12.5 * T),
        Value(250 * T),
        Brew(500 * T),
    ];

    /// <summary>
    /// The outer array is the track and the inner one the level, so Get(Variations.Standard, 3, 0)
    /// is the fourth goal of the first track, Clean(15). A track may change category from level to
    /// level. The Robot entry must remain, because Get falls back on it.
    /// </summary>
    private static readonly Dictionary<Variations, Milestone[][]> Tracks = new()
    {
        [Variations.Standard] =
        [
            [
                UpgradeTanks(750),
                SellOnTap(50 * M),
                BuyBusiness(200),
                Clean(15),
                UpgradeTanks(2500),
                SellOnTap(5 * B),
                Transfer(250 * K),
                UpgradeTanks(5000),
                BuyBusiness(750),
                Clean(50),
                UpgradeTanks(8250),
            ],
            Beers(first: 2),
            ValueFirstLadder,
        ],
        [Variations.Alien] =
        [
            [
                ResearchAny(60),
                ResearchOne(15),
                ResearchAny(100),
                ResearchOne(20),
                ResearchAny(150),
                ResearchOne(25),
                ResearchAny(225),
                ResearchOne(30),
                ResearchAny(350),
                ResearchOne(35),
                ResearchAny(500),
            ],
            Beers(first: 4),
            BrewFirstLadder,
        ],
        [Variations.Merchandise] =
        [
            Each(EarnMerch, 10 * M, 50 * M, 250 * M, 500 * M, 1 * B, 2.5 * B, 5 * B, 10 * B, 50 * B, 100 * B, 1 * T),
            ByLevel(level => BuyMerch(50 + 30 * level)),
            BrewFirstLadder,
        ],
        [Variations.Computer] =
        [
            Each(Transfer, 10 * K, 25 * K, 50 * K, 100 * K, 250 * K, 500 * K, 1 * M, 1.75 * M, 2.5 * M, 5 * M, 10 * M),
            Beers(first: 3),
            ValueFirstLadder,
        ],
        [Variations.Dials] = [ByLevel(level => UpgradeTanks(750 * (level + 1))), Beers(first: 4), ValueFirstLadder],
        [Variations.Holiday] =
        [
            [
                EarnWholesale(50 * M),
                SellWholesale(100 * M),
                WholesaleFactor(5),
                SellWholesale(1 * B),
                EarnWholesale(50 * B),
                WholesaleFactor(20),
                EarnWholesale(10 * T),
                SellWholesale(50 * T),
                WholesaleFactor(100),
                EarnWholesale(500 * T),
                WholesaleFactor(200),
            ],
            Beers(first: 2),
            BrewFirstLadder,
        ],
        [Variations.Nature] =
        [
            [
                AutoBuy(250),
                BrewOffline(100 * M),
                Store(2.5 * M),
                AutoBuy(1000),
                Store(25 * M),
                BrewOffline(25 * B),
                AutoBuy(2500),
                BrewOffline(50 * T),
                Store(250 * M),
                AutoBuy(7500),
                Store(1 * B),
            ],
            Beers(first: 1),
            ValueFirstLadder,
        ],
        [Variations.Robot] =
        [
            [
                Swap(1000),
                SellOnTap(50 * M),
                Swap(5000),
                SellOnTap(500 * M),
                Swap(10_000),
                SellOnTap(5 * B),
                Swap(15_000),
                SellOnTap(5 * T),
                Swap(20_000),
                SellOnTap(999 * T),
                Swap(25_000),
            ],
            [
                EarnOnTap(25 * M),
                OpenTaps(6),
                EarnOnTap(1 * B),
                OpenTaps(8),
                EarnOnTap(75 * B),
                OpenTaps(10),
                EarnOnTap(500 * B),
                OpenTaps(12),
                EarnOnTap(75 * T),
                OpenTaps(14),
                EarnOnTap(999 * T),
            ],
            BrewFirstLadder,
        ],
        [Variations.Steampunk] =
        [
            [
                Boost(10),
                Clean(10),
                Boost(20),
                Clean(20),
                Boost(30),
                Clean(30),
                Boost(40),
                Clean(40),
                Boost(50),
                Clean(50),
                Boost(60),
            ],
            Beers(first: 1),
            BrewFirstLadder,
        ],
        [Variations.TopHat] =
        [
            [
                BuyMarketing(50),
                BuyMerch(75),
                BuySales(100),
                BuyBusiness(400),
                BuyMarketing(150),
                BuyMerch(175),
                BuySales(200),
                BuyMarketing(250),
                BuyMerch(300),
                BuySales(350),
                BuyBusiness(999),
            ],
            [
                Demand(100),
                EarnMerch(100 * M),
                WholesaleBonus(50),
                Brew(3 * B),
                Demand(1000),
                EarnMerch(100 * B),
                WholesaleBonus(80),
                Demand(10_000),
                EarnMerch(10 * T),
                WholesaleBonus(120),
                Value(999 * T),
            ],
            ValueFirstLadder,
        ],
    };

    /// <summary>A variation without milestones of its own borrows the Robot's.</summary>
    public static Milestone Get(Variations variation, int level, int number) =>
        (Tracks.GetValueOrDefault(variation) ?? Tracks[Variations.Robot])[number][level];

    /// <summary>
    /// Keeps the order of the targets, so the first is for level 0. It suits factories that take a
    /// double; those that take an int go through ByLevel.
    /// </summary>
    private static Milestone[] Each(Func<double, Milestone> goal, params double[] targets) => [.. targets.Select(goal)];

    /// <summary>
    /// Calls the goal with 0 to 10. The Dials formula 750 * (level + 1) thus runs from 750 to 8250.
    /// </summary>
    private static Milestone[] ByLevel(Func<int, Milestone> goal) => [.. Enumerable.Range(0, LevelCount).Select(goal)];

    /// <summary>
    /// With first at 2, level 3 asks for beer 2 + 4 * 3 = 14 and 125M of it. Starting points from 1
    /// to 4 with a stride of 4 keep tracks with different starts from asking for the same beer. The
    /// highest index reached is 44, and BeerRecipes.All must have it.
    /// </summary>
    private static Milestone[] Beers(int first) =>
        ByLevel(level => BrewBeer(first + BeerStride * level, BeerTargets[level]));

    /// <summary>
    /// The category is found by adding the beer's index to Beer0, so the beer categories must
    /// follow one another in the order of the recipes.
    /// </summary>
    private static Milestone BrewBeer(int beer, double n) =>
        new($"Brew {Short(n)} {(beer == SeaKingBeer ? "Sea King Brew" : BeerRecipes.All[beer].Name)}", Beer0 + beer, n);

    /// <summary>
    /// The dollar sign before the brace is printed. The label is shortened but the target keeps the
    /// full number: 2.5 * B reads $2.5B.
    /// </summary>
    private static Milestone Value(double n) => new($"Reach a brewery value of ${Short(n)}", BreweryValue, n);

    private static Milestone Brew(double n) => new($"Brew {Short(n)} beers", BeersBrewed, n);

    private static Milestone BrewOffline(double n) => new($"Brew {Short(n)} cans while offline", OfflineCansBrewed, n);

    private static Milestone UpgradeTanks(int n) => new($"Reach {n} total tank upgrades", TotalTankUpgrades, n);

    /// <summary>
    /// Lowercasing matters from a million up, where 1.75M becomes 1.75m; the k is already small.
    /// </summary>
    private static Milestone Transfer(double n) =>
        new($"Transfer {Short(n).ToLowerInvariant()} of output at one time", PowerTransfer, n);

    private static Milestone Clean(int n) => new($"Clean {n} spills", MilestoneCategory.Spills, n);

    private static Milestone Boost(int n) => new($"Use {n} Boosts", MilestoneCategory.Boosts, n);

    private static Milestone AutoBuy(int n) => new($"Trigger auto buy {Grouped(n)} times", AutoBuyCount, n);

    private static Milestone Store(double n) => new($"Store {Short(n)} kgs in your silos at once", TotalSiloStorage, n);

    private static Milestone ResearchAny(int n) => new($"Research {n} upgrades", MilestoneCategory.Research, n);

    private static Milestone ResearchOne(int n) => new($"Research one upgrade {n} times", HighestResearchLevel, n);

    private static Milestone OpenTaps(int n) => new($"Unlock {n} taprooms", Taprooms, n);

    private static Milestone Swap(int n) => new($"Swap out {Grouped(n)} beers", RobotSwaps, n);

    private static Milestone SellOnTap(double n) => new($"Sell {Short(n)} cans via taproom", TaproomCansSold, n);

    /// <summary>
    /// Worded like SellOnTap, but this goal is in dollars and has its own category.
    /// </summary>
    private static Milestone EarnOnTap(double n) => new($"Sell ${Short(n)} via taprooms", TaproomRevenue, n);

    private static Milestone SellWholesale(double n) => new($"Sell {Short(n)} cans wholesale", WholesaleCansSold, n);

    private static Milestone EarnWholesale(double n) => new($"Make ${Short(n)} via wholesale", WholesaleRevenue, n);

    private static Milestone WholesaleFactor(int n) =>
        new($"Reach a wholesale multiplier of {n}x", WholesaleMultiplier, n);

    /// <summary>
    /// Shares its category with WholesaleFactor, so the two differ in wording alone.
    /// </summary>
    private static Milestone WholesaleBonus(int n) => new($"Reach a {n}x wholesale bonus", WholesaleMultiplier, n);

    private static Milestone Demand(int n) =>
        new($"Increase marketing demand to {Grouped(n)}x", MarketingDemandMultiplier, n);

    private static Milestone EarnMerch(double n) => new($"Earn ${Short(n)} of merch revenue", MerchRevenue, n);

    private static Milestone BuyBusiness(int n) => new($"Buy {n} business upgrades", AllBusinessUpgrades, n);

    private static Milestone BuyMarketing(int n) => new($"Buy {n} marketing upgrades", Marketing, n);

    private static Milestone BuyMerch(int n) => new($"Buy {n} merchandise upgrades", MilestoneCategory.Merchandise, n);

    private static Milestone BuySales(int n) => new($"Buy {n} wholesale upgrades", MilestoneCategory.Sales, n);

    /// <summary>
    /// The invariant culture gives 10,000 whatever the player's locale.
    /// </summary>
    private static string Grouped(int n) => n.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Anything below a million is shown in thousands, so 500 would read 0.5k. The smallest target
    /// passed in is 10 * K.
    /// </summary>
    private static string Short(double n)
    {
        // The largest unit is tested first, so exactly 1 * B reads 1B and not 1000M.
        var (unit, suffix) = n switch
        {
            >= T => (T, "T"),
            >= B => (B, "B"),
            >= M => (M, "M"),
            _ => (K, "k"),
        };
        // Nothing is rounded: 12.5 * T gives 12.5T, but 1,234,567 would give 1.234567M, so targets
        // need few digits to fit a label.
        return (n / unit).ToString(CultureInfo.InvariantCulture) + suffix;
    }
}
