/*
 * Builds the wording on a tank variation's card from its catalogue entry and the figures that the
 * rest of the class works out. The public methods look the variation up, compute a bonus or
 * penalty for a level, and put label and number together. A level of StoredLevel stands for the
 * one in the saved game and must be resolved before it is compared with a threshold. Variations in
 * Drafts take their labels from that table, and unknown ones get fallback text.
 */
using System.Globalization;

namespace Kilnmere.Game.Content;

public sealed partial class TankVariationList
{
    private const string LineBreak = "\n\r";

    /// <summary>The card labels of the tanks that are still on the drawing board.</summary>
    private static readonly Dictionary<Variations, (string Bonus, string Penalty)> Drafts = new()
    {
        [Variations.Cartoon] = ("Cartoon bonus", "Cartoon penalty"),
        [Variations.Devil] = ("Devil bonus", "Devil penalty"),
        [Variations.Glass] = ("Glass bonus", "Glass penalty"),
        [Variations.Mosaic] = ("Mosaic Bonus: ", "Mosaic Bonus: "),
        [Variations.TankFaces] = ("Tank Faces bonus", "Tank Faces penalty"),
        [Variations.Underwater] = ("Underwater bonus", "Underwater penalty"),
        [Variations.Woven] = ("Woven bonus", "Woven penalty"),
    };

    /// <summary>All that a variation's card shows at its present level.</summary>
    public (Sprite Picture, string Header, string Level, Color Rarity) GetVariationUI(Variations variation) =>
        (
            Manager.GetTankVariationImage(variation),
            GetString_Header(variation),
            Manager.GetLevelText(variation),
            ColorDictionary.GetRarityColor(GetLevel(variation))
        );

    public string GetString_Header(Variations variation) => Find(variation).Header;

    public string GetString_Description(Variations variation) => Find(variation).Description;

    public string GetMaxLevelString(Variations variation) => Find(variation).MaxLevelText;

    /// <summary>
    /// The level is resolved here because the perk texts compare it with thresholds. Left at
    /// StoredLevel, which is -1, it would read as the lowest tier.
    /// </summary>
    public string GetString_ActiveBonus(Variations variation, int level = StoredLevel) =>
        string.Join(LineBreak, ActiveBonusLines(variation, Resolve(variation, level)));

    /// <summary>
    /// Drafts are tested first and show a penalty of 0. Standard shows its label with no percentage
    /// after it.
    /// </summary>
    public string GetString_ActivePenalty(Variations variation) =>
        Drafts.TryGetValue(variation, out var draft) ? draft.Penalty + Percent(0)
        : !IsImplemented(variation) ? "Unknown variation penalty"
        : variation == Variations.Standard ? Find(variation).PenaltyLabel
        : Find(variation).PenaltyLabel + Percent(GetActivePenalty(variation));

    /// <summary>
    /// Uses the stored level whether or not the variation is active in a passive slot, unlike
    /// GetPassiveBonusTotal. PassiveBase is 1 for a factor and 0 for Computer and Dials, so a bonus
    /// of 0.46 reads 1.46x or 0.46x.
    /// </summary>
    public string GetString_PassiveBonusDescription(Variations variation)
    {
        if (!IsImplemented(variation))
            return "error";

        // Seven digits are all that a float holds; more would print 1.4599999 for 1.46.
        var total = (PassiveBase(variation) + GetPassiveBonus(variation)).ToString("G7", CultureInfo.InvariantCulture);
        return $"{Find(variation).PassiveLabel}{total}x";
    }

    /// <summary>
    /// Dials is written as an amount taken off, the others as a factor: a bonus of 0.25 is
    /// formatted from 1.25.
    /// </summary>
    public string GetString_PassiveBonus(Variations variation, int level = StoredLevel) =>
        !IsImplemented(variation) ? "error"
        : variation == Variations.Dials ? $"-{GetPassiveBonus(variation, level).Fixed(3)}x"
        : $"{(1 + GetPassiveBonus(variation, level)).Fixed(2)}x";

    private string[] ActiveBonusLines(Variations variation, int level)
    {
        // The raw amount is kept beside its text because the Alien line multiplies it by 2 before
        // formatting.
        var amount = GetActiveBonus(variation, level);
        var bonus = Percent(amount);
        // The TopHat tier rises every second level by integer division: levels 0 and 1 give 1,
        // level 8 gives 5, and level 10 would give 6 but for the cap.
        return variation switch
        {
            Variations.Standard => [$"All Tank Speeds +{bonus}", $"All Tank Output +{bonus}"],
            Variations.Alien =>
            [
                $"Research Effects +{bonus}",
                $"Research Speed +{Percent(amount * tankVariationResearchSpeedMultiplier)}",
            ],
            Variations.Merchandise => [$"Merch Revenue +{bonus}"],
            Variations.Computer => ["Software Unlocked", "On/Off Switch Unlocked", $"Power Transfer +{bonus}"],
            Variations.Dials =>
            [
                $"Ferment Speed +{bonus}",
                $"Min Brew Speed -{GetSecondaryActiveBonus(variation, level).Fixed(3)} secs",
            ],
            Variations.Holiday => [.. WholesalePerks(level), $"Wholesale Prices +{bonus}"],
            Variations.Nature => [.. AutoBuyerPerks(level), $"Silo Size +{bonus}"],
            Variations.Robot => [.. BartenderPerks(level), $"Taproom prices +{bonus}"],
            Variations.Steampunk => [$"Boost Speed +{bonus}", $"Spill Speed +{bonus}"],
            Variations.TopHat =>
            [
                $"Tier {Math.Min(level / 2 + 1, 5)} business unlocked",
                $"Business Upgrades +{bonus}",
            ],
            _ => [Drafts.TryGetValue(variation, out var draft) ? draft.Bonus + bonus : "Unknown variation bonus"],
        };
    }

    private static string[] WholesalePerks(int level) =>
        level >= 4 ? ["Wholesale Unlocked", "Liquidation Unlocked"] : ["Wholesale Unlocked"];

    private string[] AutoBuyerPerks(int level)
    {
        var buyer = level switch
        {
            >= 8 => "Auto Buyer III Unlocked",
            >= 4 => "Auto Buyer II Unlocked",
            _ => "Auto Buyer I Unlocked",
        };
        // Refills step up at levels 2, 6 and 10 but the buyer at 4 and 8, so level 6 gives Auto
        // Buyer II with 2 refills. Below level 2 the refill line is left out.
        var refills = GetAutoBuyerRefills(level);
        return refills > 0 ? [buyer, $"+{refills} Auto Buyer Offline Refills"] : [buyer];
    }

    /// <summary>
    /// Each step repeats the perks of the steps below it, whereas AutoBuyerPerks names the highest
    /// buyer alone.
    /// </summary>
    private static string[] BartenderPerks(int level) =>
        level switch
        {
            >= 7 =>
            [
                "Robot Bartenders unlocked.",
                "Artificial Intelligence unlocked.",
                "High Class Bartenders unlocked.",
            ],
            >= 4 => ["Robot Bartenders unlocked.", "Artificial Intelligence unlocked."],
            _ => ["Robot Bartenders unlocked"],
        };

    private static string Percent(float value) => UnitManager.ConvertPercentage(value, 0);
}
