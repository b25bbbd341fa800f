/*
 * Pins prices, effect texts and sale payouts to worked numbers, without starting a game. The tests
 * call the static PrestigeCosts and SaleQuote and one PrestigeList, which supplies effect texts
 * and the highest levels that Price needs.
 */
using static Kilnmere.Game.Content.PrestigeList;

namespace Kilnmere.Game.Tests;

public sealed class PrestigeFormulaTests
{
    private readonly PrestigeList list = new();

    [Theory]
    [InlineData(0, 6)]
    [InlineData(11, 146)]
    [InlineData(19, 2316)]
    [InlineData(23, 11_342)]
    [InlineData(27, 56_955)]
    public void Unlock_prices(int id, int expected) => Assert.Equal(expected, PrestigeCosts.Unlock((Prestige)id));

    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(0, 1, 3)]
    [InlineData(0, 5, 5)]
    [InlineData(0, 10, 11)]
    [InlineData(0, 48, 135)]
    [InlineData(24, 0, 892)]
    [InlineData(24, 10, 10_814)]
    public void Level_prices(int id, int level, double expected) => Assert.Equal(expected, Price(id, level));

    /// <summary>
    /// The level before the first capped one must still be below the limit, and the highest level
    /// must sit exactly on it, so a price neither overflows nor falls again.
    /// </summary>
    [Theory]
    [InlineData(21, 118)]
    [InlineData(23, 117)]
    [InlineData(24, 76)]
    [InlineData(25, 73)]
    [InlineData(26, 71)]
    [InlineData(27, 69)]
    public void Prices_stop_at_the_largest_int(int id, int firstCappedLevel)
    {
        Assert.True(Price(id, firstCappedLevel - 1) < int.MaxValue);
        Assert.Equal(int.MaxValue, Price(id, firstCappedLevel));
        Assert.Equal(int.MaxValue, Price(id, list.GetMaxLevel((Prestige)id)));
    }

    /// <summary>
    /// The text describes the level being bought: level 49 shows 1 + 50 * 0.25 = 13.50. Ids outside
    /// the list give an error text and don't throw.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Taproom Demand 1.25x")]
    [InlineData(0, 49, "Taproom Demand 13.50x")]
    [InlineData(2, 0, "Grain & Hop Prices\r\n- 3%")]
    [InlineData(5, 0, "Inspiration Hurdle\r\n-2.5%")]
    [InlineData(10, 0, "Research Levels\r\n+ 1")]
    [InlineData(11, 0, "Silo Storage +1.05x")]
    [InlineData(13, 0, "Brewers Tokens Reward x1.05")]
    [InlineData(15, 0, "Grain Per Brew -3%")]
    [InlineData(22, 0, "Medals Per Competition +1")]
    [InlineData(24, 0, "Beer Per Offering 25.00x")]
    [InlineData(26, 0, "Heavenly Hops +0.25")]
    [InlineData(27, 99, "Offering Cycle\r\n-3.00 sec")]
    [InlineData(28, 0, "error?")]
    [InlineData(-1, 0, "error?")]
    public void Effect_lines(int id, int level, string expected) =>
        Assert.Equal(expected, list.GetEffectString((Prestige)id, level));

    /// <summary>
    /// The guild factor acts before rounding, as 32 * 1.25 would only give 40.
    /// </summary>
    [Theory]
    [InlineData(9_999_999, 1, 0)]
    [InlineData(1e7, 1, 32)]
    [InlineData(1e7, 1.25, 41)]
    [InlineData(1e10, 1, 110)]
    public void Base_medals(double value, double guild, double expected) =>
        Assert.Equal(expected, SaleQuote.BaseMedals(value, guild));

    /// <summary>
    /// Each bonus is rounded down on its own: a quarter of 110 counts as 27. Research and altar
    /// factors below one take nothing away.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 220)]
    [InlineData(0, 0, 0.9f, 220)]
    [InlineData(0.25f, 1.5, 1.25f, 2 * (110 + 27 + 55 + 27))]
    public void A_sale_pays_its_bonuses_twice(float breakroom, double research, float altar, double expected) =>
        Assert.Equal(expected, SaleQuote.For(110, breakroom, research, altar).Total);

    private double Price(int id, int level) =>
        PrestigeCosts.Upgrade((Prestige)id, level, list.GetMaxLevel((Prestige)id));
}
