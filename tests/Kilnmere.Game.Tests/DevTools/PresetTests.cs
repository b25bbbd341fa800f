/*
 * Starts a brewery from each preset and checks that it is built as the table says, sells beer, and
 * is unchanged after a return to the game. An hour away must then fill cans in each tank without
 * leaving broken numbers in the save.
 */
namespace Kilnmere.Game.Tests;

public sealed class PresetTests
{
    /// <summary>
    /// Each row has three tanks to a room, and the level applies to tanks and silos alike.
    /// </summary>
    [Theory]
    [InlineData(Preset.Early, 4, 12, 30, 2, 1e6)]
    [InlineData(Preset.Middle0, 6, 18, 50, 3, 1e10)]
    [InlineData(Preset.Middle1, 9, 27, 80, 4, 93_959_792_105_423)]
    [InlineData(Preset.Late0, 12, 36, 110, 5, 93_959_792_105_423)]
    [InlineData(Preset.Late1, 16, 48, 150, 6, 93_959_792_105_423)]
    public void A_preset_is_a_brewery_that_brews_sells_and_comes_back_after_a_restart(
        Preset preset,
        int rooms,
        int tanks,
        int level,
        int labs,
        double cash
    )
    {
        using var game = Playtest.From(preset);
        // Sales may already have added to the total, so revenue is taken off first. What remains
        // is the preset's cash plus the 75 that a new game starts with.
        Assert.Equal(cash + 75, game.Data.totalGameCash - Revenue(), 1.0);
        AssertBuilt();
        var sizes = TankSizes();

        game.WaitUntil(() => game.Data.taproomRevenue > 0, 10.Minutes());
        game.Return();
        AssertBuilt();
        Assert.Equal(sizes, TankSizes());

        game.Click($"Map/Tank {tanks}");
        Assert.True(game.IsShown("Tank panel"));
        game.Return(away: 1.Hours());
        Assert.All(game.Data.gameCans[..tanks], cans => Assert.True(cans > 0));
        Assert.DoesNotMatch("NaN|Infinity", Records.ToJson(game.Data));

        double Revenue() => game.Data.taproomRevenue + game.Data.merchRevenue + game.Data.wholesaleRevenue;

        double[] TankSizes() => [.. game.Controller.brewingManager.UnlockedTanks.Select(tank => tank.currentSize)];

        void AssertBuilt()
        {
            var data = game.Data;
            bool[][] built =
            [
                data.unlockedExpansions,
                data.unlockedGrainSilos,
                data.unlockedTaps,
                data.unlockedTanks,
                data.unlockedResearchUnits,
            ];
            // Expansions, silos and taps come one to a room, hence the same number three times.
            Assert.Equal([rooms, rooms, rooms, tanks, labs], built.Select(flags => flags.Count(on => on)));
            Assert.All(
                data.tankSizeLevel[..tanks].Concat(data.grainSiloLevel[..rooms]),
                found => Assert.Equal(level, found)
            );
        }
    }
}
