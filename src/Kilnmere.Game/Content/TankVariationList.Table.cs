/*
 * Holds the figures and texts of the tank variations, keyed by their Variations id. A Variation
 * joins two level-dependent bonuses, active and passive, with a flat penalty and the wording for
 * each. To get a number, the class finds the entry in Catalogue and calls Curve.At on one of its
 * curves with the tank's level. All of this is private, so only TankVariationList can read it.
 */
namespace Kilnmere.Game.Content;

public sealed partial class TankVariationList
{
    /// <summary>A bonus that grows with the level. The headquarters scale the growth, never the base.</summary>
    private readonly record struct Curve(float Base, float PerLevel)
    {
        /// <summary>
        /// Level 0 gives the bare Base, and the level is not clamped here. With Standard's active
        /// curve, level 3 gives 0.1 + 0.05 * 3 = 0.25; at scale 2 only the second term doubles,
        /// giving 0.1 + 0.3 = 0.4.
        /// </summary>
        public float At(int level, float scale = 1) => Base + PerLevel * level * scale;
    }

    /// <summary>
    /// Penalty is a plain number, not a Curve, so levelling up raises the bonuses while the
    /// drawback stays the same. It is stored without a sign; the direction is in the label, as with
    /// 0.5 and "All Beer Prices -".
    /// </summary>
    private sealed record Variation(
        string Header,
        Curve Active,
        float Penalty,
        string PenaltyLabel,
        Curve Passive,
        string PassiveLabel,
        string Description,
        string MaxLevelText
    );

    /// <summary>
    /// Shared by Alien and Unknown, so an edit shows up in both. It names no particular tank for
    /// that reason.
    /// </summary>
    private const string PlainMaxLevelText =
        "Tank Maxed Out!\n\nThis fermentation tank has reached its maximum level.\n\nExcellent brewing ahead!";

    /// <summary>
    /// Kept apart from the Dials entry's passive curve, which it resembles: both grow by 0.005 a
    /// level, but this one starts at 0.025 instead of 0.01. At equal level and scale it is
    /// therefore 0.015 higher, for example 0.075 against 0.06 at level 10. Changing one does not
    /// change the other.
    /// </summary>
    private static readonly Curve DialsPhaseFloorCut = new(0.025f, 0.005f);

    /// <summary>
    /// Both curves are default, with zero base and zero growth, so At gives 0 at every level, and
    /// the penalty is 0 too. The arguments are positional, unlike those in Catalogue, so swapping
    /// two string parameters of Variation would silently misplace these texts.
    /// </summary>
    private static readonly Variation Unknown = new(
        "Error",
        default,
        0,
        "",
        default,
        "error",
        "Error",
        PlainMaxLevelText
    );

    /// <summary>
    /// Covers ten of the seventeen ids. Cartoon, Devil, Glass, Mosaic, TankFaces, Underwater and
    /// Woven have no entry, so indexing with one of them throws and a lookup must allow for a miss.
    /// Header is display text and may differ from the id: Merchandise shows as "Bling". As a worked
    /// case, Steampunk at level 4 and scale 1 has an active bonus of 2 + 0.5 * 4 = 4 and a passive
    /// one of 0.25 + 0.15 * 4 = 0.85.
    /// </summary>
    private static readonly Dictionary<Variations, Variation> Catalogue = new()
    {
        [Variations.Standard] = new(
            Header: "Standard",
            Active: new(0.1f, 0.05f),
            Penalty: 0f,
            PenaltyLabel: "No penalty",
            Passive: new(0.05f, 0.03f),
            PassiveLabel: "All Output +",
            Description: "The practical workhorse tank with a sturdy, yet simple design. A reliable go-to for maximizing output!",
            MaxLevelText: "Standard Tank Maxed Out!\n\nYou've perfected the classic model.\n\nThe foundation of any great collection!"
        ),
        [Variations.Alien] = new(
            Header: "Alien",
            Active: new(0.75f, 0.2f),
            Penalty: 0.5f,
            PenaltyLabel: "Business Upgrade Cost +",
            Passive: new(0.1f, 0.06f),
            PassiveLabel: "Research Effects +",
            Description: "Utilize alien technology to supercharge our research facilities.",
            MaxLevelText: PlainMaxLevelText
        ),
        [Variations.Merchandise] = new(
            Header: "Bling",
            Active: new(1f, 0.5f),
            Penalty: 0.5f,
            PenaltyLabel: "All Beer Prices -",
            Passive: new(0.125f, 0.075f),
            PassiveLabel: "Merch Prices +",
            Description: "Bow down to the tank of consumerism. Our merchandise shall cover the globe!",
            MaxLevelText: "Merchandise Tank Maxed Out!\n\nYour branded is the pinnacle of perfection.\n\nA collector's dream come true!"
        ),
        [Variations.Computer] = new(
            Header: "Computer",
            Active: new(0.2f, 0.05f),
            Penalty: 0.25f,
            PenaltyLabel: "Inspiration hurdle +",
            Passive: new(0.025f, 0.015f),
            PassiveLabel: "Power Transfer Rate +",
            Description: "It's time to take our power transfer to the next level. ",
            MaxLevelText: "Computer Tank Maxed Out!\n\nDigital fermentation perfection achieved.\n\nYour brewing algorithms are now running at maximum capacity!"
        ),
        [Variations.Dials] = new(
            Header: "Dials",
            Active: new(1f, 0.5f),
            Penalty: 0.25f,
            PenaltyLabel: "Grain Per Brew +",
            Passive: new(0.01f, 0.005f),
            PassiveLabel: "Min Brew Speed -",
            Description: "Time to get dialed in. Now we can reach brew speeds previously thought impossible. ",
            MaxLevelText: "Dials Tank Maxed Out!\n\nYou've fine-tuned this tank to precision perfection.\n\nEvery gauge and dial is optimized to the max!"
        ),
        [Variations.Holiday] = new(
            Header: "Holiday",
            Active: new(1f, 0.5f),
            Penalty: 0.75f,
            PenaltyLabel: "Taproom Prices -",
            Passive: new(0.125f, 0.075f),
            PassiveLabel: "Wholesale Prices +",
            Description: "Tap into Santa's distribution network to sell more beer!",
            MaxLevelText: "Holiday Tank Maxed Out!\n\nYour festive fermentation tank is bringing peak seasonal beer cheer worldwide.\n\nTime to celebrate your brewing success!"
        ),
        [Variations.Nature] = new(
            Header: "Nature",
            Active: new(1.5f, 0.3f),
            Penalty: 0.25f,
            PenaltyLabel: "All Tank Speeds -",
            Passive: new(0.1f, 0.06f),
            PassiveLabel: "Silo Size +",
            Description: "Brew more while offline so you can go outside and touch some grass.",
            MaxLevelText: "Nature Tank Maxed Out!\n\nYour brewing operation has peaked in sustainability.\n\nFinally, you can touch real grass while your silos work overtime!"
        ),
        [Variations.Robot] = new(
            Header: "Robotic",
            Active: new(1f, 0.5f),
            Penalty: 0.75f,
            PenaltyLabel: "Wholesale Prices -",
            Passive: new(0.125f, 0.075f),
            PassiveLabel: "Taproom Prices ",
            Description: "Seemingly humanoid mechanical arms tend to our brews and taprooms.",
            MaxLevelText: "Robot Tank Maxed Out!\n\nYour robot bartenders are locked in and optimized.\n\nMaximum efficiency achieved!"
        ),
        [Variations.Steampunk] = new(
            Header: "Steampunk",
            Active: new(2f, 0.5f),
            Penalty: 0.5f,
            PenaltyLabel: "Upgrade Costs +",
            Passive: new(0.25f, 0.15f),
            PassiveLabel: "Boost & Spill Effects +",
            Description: "19th-century industrial steam-power is back in style. Great for actively running your brewery",
            MaxLevelText: "Steampunk Tank Maxed Out!\n\nYour brass and copper creation has reached peak efficiency.\n\nVictorian engineering at its finest!"
        ),
        [Variations.TopHat] = new(
            Header: "Top Hat",
            Active: new(1f, 0.4f),
            Penalty: 0.5f,
            PenaltyLabel: "Research Time +",
            Passive: new(0.1f, 0.06f),
            PassiveLabel: "Business Upgrade Multiplier +",
            Description: "Constructed in 1909, this tank is a relic of past business tycoons.",
            MaxLevelText: "Top Hat Tank Maxed Out!\n\nThe most distinguished tank in your collection is complete.\n\nElegance and sophistication in fermentation!"
        ),
    };
}
