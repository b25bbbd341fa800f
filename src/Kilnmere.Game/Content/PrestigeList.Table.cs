/*
 * Holds the wording, the bonus per level and the top level of each upgrade, in a table whose row
 * number is the Prestige value. The lookups in the rest of the class reach a row through Find,
 * which hands back Unknown for an id outside the table. For display, GetEffectString works out the
 * bonus and joins the row's Effect to what its WriteAmount returns. The small writers below
 * therefore start with their own space or line break, because nothing else separates the label
 * from the amount.
 */
namespace Kilnmere.Game.Content;

public sealed partial class PrestigeList
{
    /// <summary>One upgrade; <paramref name="WriteAmount"/> words its bonus after the effect label.</summary>
    private sealed record Upgrade(
        string Name,
        string Effect,
        float Bonus,
        int MaxLevel,
        Func<float, string> WriteAmount,
        string Description
    );

    /// <summary>
    /// A zero bonus lets an id outside the table add nothing: CalculatePrestigeBonus gives 0 + 0 *
    /// level = 0. GetEffectString tests the id itself and returns "error?" before it would reach
    /// this row.
    /// </summary>
    private static readonly Upgrade Unknown = new(
        "error! :(",
        "error :(",
        0,
        0,
        _ => "",
        "An error has occured. Please tell the dev!"
    );

    /// <summary>
    /// Row order must match Prestige, from Taproom at 0 to OfferingCycleSpeed at 27; two swapped
    /// rows would still compile and give each upgrade the other's bonus and text. Level 0 already
    /// earns one Bonus, so Taproom goes from 0.25 at level 0 to 0.25 * 50 = 12.5 at level 49.
    /// GrainPrices reaches 0.03 * 25 = 0.75 at level 24, which stays short of a full discount;
    /// raising a discount's top level must keep that product below 1.
    /// </summary>
    private static readonly Upgrade[] Upgrades =
    [
        new(
            "Bar Renovations",
            "Taproom Demand",
            0.25f,
            49,
            Multiplier,
            "Boosts demand in all taprooms. Stacks with other upgrades."
        ),
        new(
            "Vigorous Yeast",
            "Fermentation Speed",
            0.25f,
            49,
            Multiplier,
            "Increases fermentation speed. Multiplicative with other upgrades"
        ),
        new("Bountiful Harvest", "Grain & Hop Prices", 0.03f, 24, Discount, "Reduces grain and hop prices."),
        new(
            "Pressurized Pipes",
            "Fill Speed",
            0.25f,
            49,
            Multiplier,
            "Speeds up fill time. Multiplicative with other upgrades."
        ),
        new(
            "Bulk Bottling",
            "Bottle Speed",
            0.25f,
            49,
            Multiplier,
            "Increases bottling speed. Stacks with other upgrades."
        ),
        new(
            "Inspired Brewing",
            "Inspiration Hurdle",
            0.025f,
            29,
            FineDiscount,
            "Decreases the beers required to earn inspiration so you to unlock more experiments."
        ),
        new("Prefabrication", "Tank Upgrade Costs", 0.03f, 24, Discount, "Decreases tank upgrade costs."),
        new("Grain Automation", "Silo Upgrade Costs", 0.03f, 24, Discount, "Reduces silo upgrade costs."),
        new(
            "Beer Laboratory",
            "Experiment Milestones",
            0.03f,
            24,
            Discount,
            "Decreases experiment style milestones allowing you to unlock experiment faster."
        ),
        new(
            "Systematic Sequencing",
            "Research Time",
            0.03f,
            24,
            Discount,
            "Shortens research time. Multiplicative with other upgrades."
        ),
        new(
            "Research Workshop",
            "Research Levels",
            1f,
            24,
            Levels,
            "Increases the initial level for all research upgrades."
        ),
        new(
            "Grain Compressor",
            "Silo Storage",
            0.05f,
            49,
            PlusMultiplier,
            "Expands silo storage capacity. Multiplicative with other upgrades."
        ),
        new(
            "Molten Metallurgy",
            "Tank Size",
            0.05f,
            49,
            PlusMultiplier,
            "Increases tank size. Multiplicative with other upgrades."
        ),
        new(
            "Breakroom",
            "Brewers Tokens Reward",
            0.05f,
            49,
            TimesFirst,
            "Increase the amount of brewers tokens earned on brewery sell."
        ),
        new(
            "Lobbying",
            "Business Upgrade Effects",
            0.05f,
            49,
            PlusMultiplier,
            "Increases the effects of business upgrades. Multiplicative with other upgrades."
        ),
        new(
            "Brewing Additives",
            "Grain Per Brew",
            0.03f,
            24,
            InlineDiscount,
            "Reduces the amount of grain required per brew allowing you to brew offline longer."
        ),
        new(
            "Mass Markets",
            "Wholesale Sell Price",
            0.05f,
            49,
            Multiplier,
            "Increases wholesale sell prices. Multiplicative with other wholesale price boosts."
        ),
        new(
            "Industrial Cleaning",
            "All Spill Effects",
            0.1f,
            49,
            Multiplier,
            "Increases speed boosts and beer reclaimed from spills"
        ),
        new(
            "Efficient Evaluation",
            "Competition Length",
            0.02f,
            24,
            InlineDiscount,
            "Decreases the length of all beer competitions allowing you get more boosts and medals"
        ),
        new(
            "Reinforced Rivets",
            "Tank Output",
            0.03f,
            49,
            Multiplier,
            "Increases tank output. Multiplicative with other upgrades."
        ),
        new("Trend Tracking", "Positive Market Effects", 0.1f, 100, Multiplier, "Enhances positive market effects."),
        new(
            "Advanced Alloys",
            "Warehouse Tank Bonuses - Active",
            0.03f,
            149,
            Multiplier,
            "Boosts bonuses from your active fermentation tank."
        ),
        new("Champion Brews", "Medals Per Competition", 1f, 49, Count, "Increases medals earned per competition"),
        new(
            "Structural Synergy",
            "Warehouse Tank Bonuses - Passive",
            0.03f,
            149,
            Multiplier,
            "Boosts bonuses from your passive fermentation tanks. Does not boost Dials Tank."
        ),
        new(
            "Blessed Brews",
            "Beer Per Offering",
            25f,
            99,
            BareMultiplier,
            "Increases beers per cycle at the beer temple"
        ),
        new(
            "Sacred Savings",
            "Cash Per Offering",
            25f,
            99,
            BareMultiplier,
            "Increases cash per cycle at the beer temple"
        ),
        new(
            "Divine Disciple",
            "Heavenly Hops",
            0.25f,
            99,
            Amount,
            "Increases Heavenly Hops earned per offering at the beer temple"
        ),
        new("Mindful Meditation", "Offering Cycle", -0.03f, 99, Seconds, "Decreases beer temple offering timer"),
    ];

    /// <summary>
    /// The bonus is the part above 1, so 1 is added for display: Taproom at level 0 has 0.25 and
    /// reads "Taproom Demand 1.25x".
    /// </summary>
    private static string Multiplier(float bonus) => $" {(1 + bonus).Fixed(2)}x";

    /// <summary>
    /// The same sum as Multiplier with a plus sign in front: SiloSize at level 1 has 0.05 + 0.05 =
    /// 0.10 and shows the factor 1.10, not the gain alone.
    /// </summary>
    private static string PlusMultiplier(float bonus) => $" +{(1 + bonus).Fixed(2)}x";

    /// <summary>
    /// Puts the x before the number: 0.05 gives "x1.05".
    /// </summary>
    private static string TimesFirst(float bonus) => $" x{(1 + bonus).Fixed(2)}";

    /// <summary>
    /// No 1 is added, since the two offering rows hold whole amounts: 25 at level 0, then 25 + 25 *
    /// 1 = 50 at level 1.
    /// </summary>
    private static string BareMultiplier(float bonus) => $" {bonus.Fixed(2)}x";

    /// <summary>
    /// The bonus stays a positive fraction and the minus sign is plain text, so a row that uses
    /// this must not carry a negative Bonus. The line break puts the amount under the label.
    /// </summary>
    private static string Discount(float bonus) => $"\r\n- {UnitManager.ConvertPercentage(bonus, 0)}";

    /// <summary>
    /// Passes 1 where Discount passes 0, because Inspiration moves in steps of 0.025, or 2.5%,
    /// which whole percents could not show.
    /// </summary>
    private static string FineDiscount(float bonus) => $"\r\n-{UnitManager.ConvertPercentage(bonus, 1)}";

    /// <summary>
    /// The form of Discount for labels that keep the amount on their own line.
    /// </summary>
    private static string InlineDiscount(float bonus) => $" -{UnitManager.ConvertPercentage(bonus, 0)}";

    /// <summary>
    /// A Bonus of 1 keeps the sum whole, so nothing is lost without decimals: level 4 gives 1 + 1 *
    /// 4 = 5.
    /// </summary>
    private static string Levels(float bonus) => $"\r\n+ {bonus.Fixed(0)}";

    /// <summary>
    /// Relies on a whole Bonus, as Levels does; a fraction in the medals row would not show.
    /// </summary>
    private static string Count(float bonus) => $" +{bonus.Fixed(0)}";

    /// <summary>
    /// Quarter steps need the two decimals: HeavenlyHopsAmount at level 2 has 0.25 * 3 = 0.75.
    /// </summary>
    private static string Amount(float bonus) => $" +{bonus.Fixed(2)}";

    /// <summary>
    /// Writes no sign of its own, as the row's Bonus is negative: level 9 gives -0.03 * 10 = -0.3
    /// seconds.
    /// </summary>
    private static string Seconds(float bonus) => $"\r\n{bonus.Fixed(2)} sec";
}
