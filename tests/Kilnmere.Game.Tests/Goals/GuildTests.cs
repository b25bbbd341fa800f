/*
 * Tests the guild screen: which doors open, when its icon and bars appear, and how shop purchases
 * change prices, bonuses and the saved data. Progress is written straight into game.Data or handed
 * to Veteran.Start, then read back through panel texts and managers. The shop tests enter through
 * OpenShop, so they start on the open Hop Shop page.
 */
namespace Kilnmere.Game.Tests;

public sealed class GuildTests
{
    /// <summary>
    /// The rows sit around the limits: one sale opens the shop, while the challenge needs both the
    /// eighth room and the second sale, so 7 with 2 and 8 with 1 keep it shut.
    /// </summary>
    [Theory]
    [InlineData(2, 5, false, false, false)]
    [InlineData(8, 0, true, false, false)]
    [InlineData(8, 1, true, true, false)]
    [InlineData(7, 2, true, true, false)]
    [InlineData(8, 2, true, true, true)]
    public void The_doors_open_with_rooms_and_sales(int rooms, int sales, bool balloons, bool shop, bool challenge)
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        // Fills the first flags, so 2 rooms set indexes 0 and 1 and leave the third room, index 2,
        // unbuilt.
        Array.Fill(game.Data.expansionProgression, true, 0, rooms);
        game.Data.totalBreweriesSold = sales;
        game.Controller.navigation.SwitchNavigation("guild");

        string[] doors = ["Boosts", "Balloons", "Hop Shop", "Weekly Challenge"];
        Assert.Equal(
            [true, balloons, shop, challenge],
            doors.Select(door => game.CanClick($"Brewers Guild panel/{door}"))
        );
    }

    [Theory]
    [InlineData(false, "Cash balloons come with tank #3. Guild and yeast balloons")]
    [InlineData(true, "Cash balloons are flying. Guild and yeast balloons")]
    public void The_balloon_door_names_only_the_balloons_still_to_come(bool thirdTank, string start)
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        // Indexes count from zero, so this is tank #3. The ending about 3 rooms stays the same in
        // both cases.
        game.Data.tankProgression[2] = thirdTank;
        game.Controller.navigation.SwitchNavigation("guild");

        Assert.StartsWith($"Balloons {start}", game.Text("Brewers Guild panel/Balloons"));
        Assert.EndsWith("with 3 rooms.", game.Text("Brewers Guild panel/Balloons"));
    }

    [Fact]
    public void The_icon_and_its_bars_appear_without_a_restart()
    {
        using var game = Playtest.AfterTutorial();
        Assert.False(game.IsShown("Side icons/Brewers guild"));

        // The game keeps running here: the wait gives it time to notice the changed progress,
        // without a reload.
        game.WithoutTutorials().Wait(1.5.Seconds());
        Assert.True(game.IsShown("Side icons/Brewers guild"));
        Assert.False(game.IsShown("Balloon bars"));

        game.Data.expansionProgression[2] = true;
        game.Wait(1.5.Seconds());
        Assert.True(game.IsShown("Balloon bars"));
    }

    [Fact]
    public void Shop_levels_cost_more_each_time_stop_at_their_cap_and_outlast_a_sale()
    {
        // Tank Output starts at level 9, one below its cap. Of the 75 guild resource, 50, 5 and 10
        // are spent, and the 10 left do not buy a third Lager level.
        using var game = OpenShop(data => (data.guildResource, data.guildStyleUpgradeLevel_General[0]) = (75, 9));
        game.Click("Tank Output/Buy");
        game.Click("Lager/Buy");
        game.Click("Lager/Buy");

        Assert.Equal(75 - 50 - 5 - 10, game.Data.guildResource);
        Assert.Equal(("1.04x", "1.08x"), (game.Text("Lager/Demand"), game.Text("Lager/Fermentation")));
        Assert.Equal("Maxed", game.Text("Tank Output/Buy"));
        Assert.False(game.CanClick("Lager/Buy"));
        Assert.False(game.IsShown("Seasonal"));

        game.SellUp();
        var shop = game.Controller.brewersGuild.hopShopManager;
        Assert.Equal(1.5, shop.GetGuildUpgrade_General(Enums.Upgrades.tankOutput), 6);
        Assert.Equal(1, shop.GetGuildUpgrade_General(Enums.Upgrades.tankSize));
    }

    [Fact]
    public void The_two_hundredth_level_opens_the_speed_tab_whose_bonus_the_masons_raise()
    {
        // The lock adds up levels from both arrays: 196 + 3 = 199. One Lager level for 5 makes
        // 200, and the fourth fill level then costs 30.
        using var game = OpenShop(data =>
            (data.guildResource, data.guildStyleUpgradeLevel[1], data.guild2FillUpgradeLevel[0]) = (100, 196, 3)
        );
        game.Click("Brewers Guild panel/Speed");
        Assert.Equal("199 / 200", game.Text("Lock progress"));

        game.Click("Basics");
        game.Click("Lager/Buy");
        game.Click("Brewers Guild panel/Speed");
        game.Click("Lager/Fill/Buy");

        var shop = game.Controller.brewersGuild.hopShopManager;
        Assert.Equal(100 - 5 - 30, game.Data.guildResource);
        Assert.Equal(1.8f, shop.GetBeerFillBonus2(0), 5);
        // The talent raises the bonus of levels already bought, from 1.8 to 2.2, with no further
        // purchase.
        game.Controller.ReceiveTalentUnlock((int)Talents.MasonsGuild);
        Assert.Equal(2.2f, shop.GetBeerFillBonus2(0), 5);
        Assert.Equal(0.06f, game.Controller.brewersGuild.guildFermentationBonus, 5);
    }

    private static Playtest OpenShop(Action<Data> prepare)
    {
        var game = Veteran.Start(prepare);
        game.Click("Side icons/Brewers guild");
        game.Click("Brewers Guild panel/Hop Shop");
        return game;
    }
}
