/*
 * Measures what a talent does by reading a brewery figure, buying the talent through the tree
 * manager and dividing the new reading by the old one, so the expected numbers hold whatever the
 * base value is. The Figure member in a case picks what Read fetches: a value of the first tank,
 * silo or tap, or of the business. The base must be read before the purchase. The second test
 * covers boosts that come and go with game time.
 */
namespace Kilnmere.Game.Tests;

/// <summary>Talents are measured on the figures that the brewery runs on, not on the factors behind them.</summary>
public sealed class TalentEffectTests
{
    private const int Levels = 10;

    public enum Figure
    {
        BatchSize,
        BatchOutput,
        GrainPerBatch,
        FillRate,
        FermentRate,
        BottleRate,
        SiloSize,
        MerchPerCan,
        Demand,
        TapPrice,
    }

    /// <summary>
    /// Factors are new over old: 0.8 means a fifth less grain, and 2 / 1.5 is about 1.333.
    /// </summary>
    [Theory]
    [InlineData(Talents.Tanks0, Figure.BatchSize, 1.25)]
    [InlineData(Talents.UpgradedOutput, Figure.BatchOutput, 1.25)]
    [InlineData(Talents.baseOutputBoost0, Figure.BatchOutput, 1.25)]
    [InlineData(Talents.MoreWithLess, Figure.GrainPerBatch, 0.8)]
    [InlineData(Talents.CopperPipes, Figure.FillRate, 1.25)]
    [InlineData(Talents.ColdCrashing, Figure.FermentRate, 1.25)]
    [InlineData(Talents.FillingAndBottling, Figure.BottleRate, 1.5)]
    [InlineData(Talents.LargerGrainSilos, Figure.SiloSize, 1.25)]
    [InlineData(Talents.siloExpansion0, Figure.SiloSize, 2)]
    [InlineData(Talents.Merch10, Figure.MerchPerCan, 10)]
    [InlineData(Talents.MerchMedals1, Figure.MerchPerCan, 2)]
    [InlineData(Talents.MugClub, Figure.Demand, 1.5)]
    [InlineData(Talents.taproomExpansion0, Figure.TapPrice, 1.5)]
    [InlineData(Talents.Billboards, Figure.TapPrice, 2 / 1.5)]
    public void A_talent_gives_its_factor_at_once_and_after_a_restart(Talents talent, Figure figure, double factor)
    {
        using var game = Veteran.Start(data =>
        {
            // These levels give the later multipliers something to act on, since a base of zero
            // could not be divided by.
            data.unlockedTalents[(int)Talents.BrandValue] = true;
            data.wholesaleLevel = data.merchLevel[0] = data.beerMedals[0] = Levels;
        });
        var before = Read(game, figure);

        game.Controller.talentTreeManager.ReceivePurchase(talent, 0);
        Assert.Equal(factor, Read(game, figure) / before, precision: 3);

        // The old base is kept, so a 1.25 talent lost on return would read 1, and one applied
        // twice about 1.56.
        game.Return();
        Assert.Equal(factor, Read(game, figure) / before, precision: 3);
    }

    [Fact]
    public void Alchemy_reaches_tanks_that_nobody_touches()
    {
        using var game = Veteran.Start(data => data.unlockedTalents[(int)Talents.triggeredOutputBoost0] = true);
        var plain = Read(game, Figure.BatchOutput);

        game.Controller.brewingManager.TriggerAlchemyOutputBoost();
        Assert.Equal(5, Read(game, Figure.BatchOutput) / plain, precision: 3);
        // Nothing acts on the tank here, so the fall from 5 back to 1 has to come from the passing
        // of time alone.
        game.Wait(301.Seconds(), frame: 0.25.Seconds());
        Assert.Equal(1, Read(game, Figure.BatchOutput) / plain, precision: 3);

        game.Controller.talentTreeManager.ReceivePurchase(Talents.inspirationOutputBoost0, 0);
        // Inspiration is set after the purchase, so the wait lets the tanks pick up the new
        // amount.
        game.Data.currentInspiration = 100;
        game.Wait(61.Seconds(), frame: 0.25.Seconds());
        Assert.Equal(1.5, Read(game, Figure.BatchOutput) / plain, precision: 2);
    }

    private static double Read(Playtest game, Figure figure)
    {
        // Looked up on each call, so a reading after Return does not rest on objects fetched
        // before it.
        var floor = new BreweryFloor(game);
        var (tank, tap) = (floor.Tank(0), game.Controller.beerManager.tapRoom.unit[0]);
        // The three speeds are times, so they are inverted: 10 down to 8 reads as 0.1 up to 0.125,
        // a factor of 1.25. TapPrice has no arm of its own, and a new Figure without one would
        // silently read the tap price too.
        return figure switch
        {
            Figure.BatchSize => tank.currentSize,
            Figure.BatchOutput => tank.currentOutput,
            Figure.GrainPerBatch => tank.currentInput,
            Figure.FillRate => 1 / tank.currentFillSpeed,
            Figure.FermentRate => 1 / tank.currentFermentSpeed,
            Figure.BottleRate => 1 / tank.currentBottleSpeed,
            Figure.SiloSize => floor.Silo(0).currentSize,
            Figure.MerchPerCan => game.Controller.researchManager.business.merchRevenuePerCan,
            Figure.Demand => tap.demand,
            _ => tap.sellPrice,
        };
    }
}
