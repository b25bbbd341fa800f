/*
 * Checks what the tanks brew while the game is closed and what grain it costs. Most cases restart
 * the game with a time away. Others call OfflineRestore with a number of seconds, so that stock
 * and time can be set exactly. The common rule is that a batch is paid for in grain once, when it
 * starts, and that time away yields beer only with the Bottler talent.
 */
namespace Kilnmere.Game.Tests;

public sealed class OfflineBrewingTests : FloorTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Without_the_bottler_time_away_brews_nothing_and_the_batch_goes_on_where_it_stood(int seconds)
    {
        game.Wait(seconds.Seconds());
        var (stock, progress) = (Barley.Stock, game.Data.currentTankBrewProgress[0]);
        game.Restart(away: 1.Hours());

        Assert.Equal(0, game.Data.gameCans[0]);
        Assert.Equal(stock, Barley.Stock);
        // The small margin upwards allows for the frames played since the restart.
        Assert.InRange(game.Data.currentTankBrewProgress[0], progress - 0.001, progress + 0.2);

        // Depending on where the batch stood, the tank may be waiting for bottling or already at
        // it.
        game.WaitUntil(() => First.AwaitsBottling || First.status == TankStatus.Bottling);
        First.StartBottling();
        WaitForBatch();
        Assert.Equal(55, game.Data.gameCans[0]);
        // The resumed batch was paid for before the restart. The one input missing here belongs to
        // the batch that follows it.
        Assert.Equal(stock - First.currentInput, Barley.Stock, 0.001);
    }

    [Fact]
    public void A_batch_too_quick_to_watch_is_not_paid_for_again_after_a_restart()
    {
        First.EnableBoost();
        game.WaitUntil(() => First.AwaitsBottling);
        First.StartBottling();
        WaitForBatch();
        game.WaitUntil(() => First.AwaitsBottling);
        var stock = Barley.Stock;
        game.Restart();

        // The tank holds a finished batch that is already paid for, so loading must not charge for
        // it again.
        Assert.Equal(stock, Barley.Stock);
        game.WaitUntil(() => First.AwaitsBottling || First.status == TankStatus.Bottling);
        First.StartBottling();
        WaitForBatch();
        Assert.Equal(2 * 55, game.Data.gameCans[0]);
    }

    /// <summary>
    /// 5 minutes are limited by time: 37 batches. An hour would have time for about 444, but the
    /// grain ends it at 102.
    /// </summary>
    [Theory]
    [InlineData(5, 37)]
    [InlineData(60, 102)]
    public void Time_away_brews_what_the_time_and_the_grain_allow(int minutes, int batches)
    {
        floor.Learn(Talents.Bottler);
        game.Wait(0.5.Seconds());
        game.Restart(away: minutes.Minutes());

        Assert.Equal(batches * First.currentOutput, game.Data.gameCans[0], 1.0);
        // 220 is the full silo. The extra batch is the one in the tank, paid for but not finished.
        Assert.Equal(220 - (batches + 1) * First.currentInput, Barley.Stock, 0.001);
    }

    [Fact]
    public void Every_can_brewed_while_away_was_paid_for_in_grain()
    {
        floor.Learn(Talents.Bottler);

        // A stalled tank is left out of the silo's sums, so its turn finds less grain than it was promised.
        floor.SetStock(0, 0);
        // Built while the silo is empty, so it cannot start. The grain comes only afterwards.
        var stalled = floor.BuildTank(1);
        floor.SetStock(0, 100);
        floor.Brewing.OfflineRestore(3600);

        // Turns cans back into batches and batches into grain, for each tank at its own rate.
        var paidFor =
            game.Data.gameCans[0] / First.currentOutput * First.currentInput
            + game.Data.gameCans[1] / stalled.currentOutput * stalled.currentInput;
        // The lower bound shows that most of the 100 was used, the upper that no more was brewed
        // than left the silo. A negative stock would loosen the upper bound, hence the check after
        // it.
        Assert.InRange(paidFor, 90, 100.1 - Barley.Stock);
        Assert.True(Barley.Stock >= 0);
    }

    [Fact]
    public void An_auto_buyer_lends_one_more_silo_and_a_second_absence_takes_nothing_back()
    {
        floor.Learn(Talents.Bottler, Talents.AutoBuyer0);
        floor.Brewing.grainManager.UpdateAutoBuyerStatus(0, true);
        floor.Brewing.OfflineRestore(36_000);
        var cans = game.Data.gameCans[0];
        // The loan is one silo of 220. Stock stops just short of -220, where another batch no
        // longer fits.
        Assert.InRange(Barley.Stock, -220, -215);
        Assert.Equal(1, floor.Brewing.grainManager.GetOfflineAutoBuyerCount(0));

        // Already deeper in debt than the loan allows, so the time that can be brewed must come
        // out as zero and not negative, which would take cans away.
        floor.SetStock(0, -500);
        floor.Brewing.OfflineRestore(36_000);
        Assert.Equal(cans, game.Data.gameCans[0]);
        Assert.Equal(0, floor.Brewing.offlineBrewingTime[0]);
    }

    [Fact]
    public void A_switched_off_tank_rests_and_still_lends_its_output_after_a_load()
    {
        floor.Learn(Talents.Bottler, Talents.PowerTransfer);
        var ownRate = floor.BuildTank(1).currentOutputPerSecond;
        First.TankOnOff();
        game.Restart(away: 5.Minutes());

        Assert.Equal(0, game.Data.gameCans[0]);
        Assert.True(game.IsShown("Map/Tank 1/Off"));
        // 300 seconds at its own rate, and at least a tenth more for what the resting tank lends.
        Assert.True(game.Data.gameCans[1] > 300 * ownRate * 1.1);
    }
}
