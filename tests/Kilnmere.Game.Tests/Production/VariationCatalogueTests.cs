/*
 * Pins down the catalogue of tank variations: the wording of the bonuses, the numbers behind them,
 * the milestones and the art. The first two tests read the list held by a running game, as
 * purchases there change its values. The milestone tests ask the static milestone list directly
 * and need no game.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Tests;

public sealed class VariationCatalogueTests
{
    [Fact]
    public void Cards_word_the_bonuses_of_each_level()
    {
        using var game = Playtest.AfterTutorial();
        var list = TheGrid.tankV;
        (Variations Variation, int Level, string Text)[] cards =
        [
            (Variations.Standard, 10, "All Tank Speeds +60%|All Tank Output +60%"),
            (Variations.Alien, 0, "Research Effects +75%|Research Speed +150%"),
            (Variations.Dials, 10, "Ferment Speed +600%|Min Brew Speed -0.075 secs"),
            (Variations.Holiday, 4, "Wholesale Unlocked|Liquidation Unlocked|Wholesale Prices +300%"),
            (Variations.Nature, 1, "Auto Buyer I Unlocked|Silo Size +180%"),
            (Variations.Nature, 9, "Auto Buyer III Unlocked|+2 Auto Buyer Offline Refills|Silo Size +420%"),
            (Variations.Robot, 4, "Robot Bartenders unlocked.|Artificial Intelligence unlocked.|Taproom prices +300%"),
            (Variations.TopHat, 2, "Tier 2 business unlocked|Business Upgrades +180%"),
            (Variations.TopHat, 10, "Tier 5 business unlocked|Business Upgrades +500%"),
        ];

        // The list parts its lines with a line feed and then a carriage return, in that order; the
        // bar stands in for the pair to keep the table readable.
        Assert.All(
            cards,
            card => Assert.Equal(card.Text, list.GetString_ActiveBonus(card.Variation, card.Level).Replace("\n\r", "|"))
        );
        Assert.Equal("Taproom Prices -75%", list.GetString_ActivePenalty(Variations.Holiday));
        Assert.Equal("All Output +1.05x", list.GetString_PassiveBonusDescription(Variations.Standard));
        Assert.Equal("Power Transfer Rate +0.025x", list.GetString_PassiveBonusDescription(Variations.Computer));
        Assert.Equal("-0.010x", list.GetString_PassiveBonus(Variations.Dials, 0));
    }

    /// <summary>
    /// The values are read straight after the two unlocks, with no reload. Steampunk's active bonus
    /// climbs from 2 to 7.15 over ten levels, which is 0.515 a level.
    /// </summary>
    [Fact]
    public void A_headquarters_purchase_scales_the_level_steps_at_once()
    {
        using var game = Playtest.AfterTutorial();
        var list = TheGrid.tankV;

        game.Controller.ReceivePrestigeUnlock((int)PrestigeList.Prestige.TankVariations);
        game.Controller.ReceivePrestigeUnlock((int)PrestigeList.Prestige.TankVariationsPassive);

        Assert.Equal(2, list.GetActiveBonus(Variations.Steampunk, 0));
        Assert.Equal(7.15, list.GetActiveBonus(Variations.Steampunk, 10), 4);
        Assert.Equal(1.795, list.GetPassiveBonus(Variations.Steampunk, 10), 4);
        Assert.Equal(0.06, list.GetPassiveBonus(Variations.Dials, 10), 4);
        // The totals stay neutral although the single bonuses above do not: 0 for a bonus that is
        // added, 1 for one that multiplies.
        Assert.Equal(
            (0, 1),
            (list.GetPassiveBonusTotal(Variations.Dials), list.GetPassiveBonusTotal(Variations.Steampunk))
        );
    }

    /// <summary>
    /// The number picks one of a level's three milestones, counted from 0. Beer categories run on
    /// from Beer0 by the beer's index, so Beer0 + 2 is the third beer. Label, category and target
    /// are compared together, which catches a label such as 12.5T that disagrees with its 12.5e12.
    /// </summary>
    [Theory]
    [InlineData(Variations.Standard, 0, 1, "Brew 5M Oktoberfest", MilestoneCategory.Beer0 + 2, 5e6)]
    [InlineData(Variations.Standard, 4, 0, "Reach 2500 total tank upgrades", MilestoneCategory.TotalTankUpgrades, 2500)]
    [InlineData(Variations.Computer, 10, 1, "Brew 5B Sea King Brew", MilestoneCategory.Beer0 + 43, 5e9)]
    [InlineData(
        Variations.Computer,
        7,
        0,
        "Transfer 1.75m of output at one time",
        MilestoneCategory.PowerTransfer,
        1.75e6
    )]
    [InlineData(Variations.Alien, 7, 2, "Reach a brewery value of $12.5T", MilestoneCategory.BreweryValue, 12.5e12)]
    [InlineData(
        Variations.TopHat,
        7,
        1,
        "Increase marketing demand to 10,000x",
        MilestoneCategory.MarketingDemandMultiplier,
        1e4
    )]
    [InlineData(Variations.Woven, 1, 1, "Unlock 6 taprooms", MilestoneCategory.Taprooms, 6)]
    public void Milestones(
        Variations variation,
        int level,
        int number,
        string label,
        MilestoneCategory category,
        double target
    ) => Assert.Equal(new(label, category, target), VariationMilestoneList.Get(variation, level, number));

    [Fact]
    public void Every_level_has_a_look_and_three_explained_milestones()
    {
        var list = new TankVariationList();
        var levels = Enumerable.Range(0, TankVariationManager.tankMaxLevel + 1).ToList();
        // Eleven levels share five looks: band 0 covers levels 0 to 2, and each later band covers
        // two levels, ending with 9 and 10 in band 4.
        Assert.Equal([0, 0, 0, 1, 1, 2, 2, 3, 3, 4, 4], levels.Select(VariationArt.GetBand));

        foreach (
            var (variation, level) in Implemented.SelectMany(variation => levels.Select(level => (variation, level)))
        )
        {
            // Loading the art here makes a missing look fail for its own variation and level.
            // Bands repeat between levels, so some looks are asked for more than once.
            VariationArt.Get(variation, VariationArt.GetBand(level)).Preload();
            foreach (
                var category in Enumerable
                    .Range(0, 3)
                    .Select(number => VariationMilestoneList.Get(variation, level, number).Category)
            )
            {
                Assert.NotEmpty(list.GetString_MilestoneDescription(category));
                Assert.NotEmpty(list.GetString_MilestoneHint(category));
            }
        }
    }
}
