/*
 * Checks the formulas for tank size, silo size, upgrade price and building scale against fixed
 * figures, without starting a game.
 */
namespace Kilnmere.Game.Tests;

public sealed class ProductionFormulaTests
{
    /// <summary>
    /// From level 9 to 10 the size more than doubles, from 39.24 to 84.59.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(9, 39.24)]
    [InlineData(10, 84.59)]
    [InlineData(25, 261.81)]
    public void A_tank_grows_by_a_whole_curve_at_every_tenth_level(int level, double size) =>
        Assert.Equal(size, TankFormulas.Size(level), 0.01);

    /// <summary>
    /// Hop silos hold 15% of the others: 33 of 220 at level 1, 155.6 of 1037.5 at level 10.
    /// </summary>
    [Theory]
    [InlineData(1, false, 220)]
    [InlineData(9, false, 471.6)]
    [InlineData(10, false, 1037.5)]
    [InlineData(20, false, 3209.7)]
    [InlineData(1, true, 33)]
    [InlineData(10, true, 155.6)]
    public void So_does_a_silo(int level, bool hops, double size) =>
        Assert.Equal(size, SiloFormulas.Size(level, hops), 0.1);

    /// <summary>
    /// One level for 6 is offered even with no cash. Two cost 13.2, so 13.1 still gets one and 13.3
    /// gets two.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 6)]
    [InlineData(13.1, 1, 6)]
    [InlineData(13.3, 2, 13.2)]
    [InlineData(160, 10, 155.75)]
    public void Max_offers_the_levels_that_cost_less_than_the_cash_and_at_least_one(
        double cash,
        int levels,
        double cost
    )
    {
        var offer = UpgradeOffer.ForCash(baseCost: 5, level: 1, cash);
        Assert.Equal(levels, offer.Levels);
        Assert.Equal(cost, offer.Cost, 0.01);
    }

    /// <summary>
    /// Level 5 is below this type's first level and stays at 1, and 300 stops at 2.
    /// </summary>
    [Theory]
    [InlineData(40, 2, 1)]
    [InlineData(5, 2, 1)]
    [InlineData(59, 2, 1.1)]
    [InlineData(300, 2, 2)]
    public void A_silo_building_grows_from_its_own_first_level_to_twice_its_size(int level, int type, double scale) =>
        Assert.Equal(scale, GrainBuildingVariation.GetScale(level, type), 0.001);
}
