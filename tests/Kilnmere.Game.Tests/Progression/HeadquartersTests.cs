/*
 * Tests the headquarters, where alpha yeast buys lasting upgrades, yeast pays for taking them
 * back, and late doors open. OpenWith grants alpha yeast and opens the panel, and the tests then
 * click as a player would. Several change a balance or total behind the open panel, because a
 * purchase has to be judged at the click and not by what was drawn earlier. Effects are read
 * through Demand, which asks the taproom afresh each time.
 */
using static Kilnmere.Game.Content.PrestigeList;

namespace Kilnmere.Game.Tests;

public sealed class HeadquartersTests : IDisposable
{
    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    private double Demand => game.Controller.beerManager.tapRoom.totalDemand;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_upgrade_reveals_the_next_and_changes_the_next_run()
    {
        var plain = Demand;
        // Exactly enough: 6 for the unlock and 2 for the first upgrade, which leaves 0.
        OpenWith(8);
        Assert.False(game.IsShown("Vigorous Yeast"));

        game.Click("Bar Renovations/Unlock");
        game.Click("Bar Renovations/Upgrade");

        Assert.Equal(
            "Lvl. 2 Taproom Demand 1.50x",
            $"{game.Text("Bar Renovations/Level")} {game.Text("Bar Renovations/Effect")}"
        );
        Assert.Equal((0, 1), (game.Data.currentAlphaYeast, game.Data.totalPrestigeUpgrades));
        Assert.True(game.IsShown("Vigorous Yeast"));
        // With no alpha yeast left, the revealed upgrade can be seen but not bought.
        Assert.False(game.CanClick("Vigorous Yeast/Unlock") || game.CanClick("Bar Renovations/Upgrade"));

        // The 1.5 times demand is compared only after the sale, since an upgrade counts from the
        // next brewery on.
        game.SellBrewery();
        Assert.Equal(plain * 1.5, Demand, 4);
    }

    [Fact]
    public void An_unlock_checks_the_balance_at_the_moment_of_the_click()
    {
        OpenWith(6);
        // The panel was opened with 6, enough for the unlock. The balance drops to 5 behind it, so
        // the click has to check again and take nothing.
        game.Data.currentAlphaYeast = 5;

        game.Click("Bar Renovations/Unlock");

        Assert.Equal((5, false), (game.Data.currentAlphaYeast, game.Data.newPrestigeUnlocks[0]));
    }

    [Fact]
    public void The_reset_is_paid_for_refunds_everything_and_ends_the_effects()
    {
        var plain = Demand;
        OpenWith(100);
        foreach (var button in (string[])["Unlock", "Upgrade", "Upgrade"])
            game.Click($"Bar Renovations/{button}");
        // Differs from the balance on purpose: the refund must raise the current amount without
        // counting as newly earned.
        game.Data.totalAlphaYeast = 500;
        // One short of the price of 75, so the first attempt must be refused with the upgrades and
        // the balance untouched.
        game.Data.currentYeast = 74;

        game.Click("Headquarters panel/Reset");
        // The refund is all that was paid: 6 for the unlock, then 2 and 3 for the upgrades.
        Assert.Equal("11", game.Text("Reset Upgrades panel/Refund"));
        game.Click("Reset Upgrades panel/Reset");
        Assert.Equal((89, 2), (game.Data.currentAlphaYeast, game.Data.newPrestigeLevel[0]));
        game.Click("Not Enough Yeast panel/Close");

        game.Data.currentYeast = 80;
        game.Click("Reset Upgrades panel/Reset");
        // 89 + 11 gives back the 100, and 80 - 75 leaves 5 yeast.
        Assert.Equal((100, 500, 5), (game.Data.currentAlphaYeast, game.Data.totalAlphaYeast, game.Data.currentYeast));
        Assert.Equal((0, 0), (game.Data.newPrestigeLevel[0], game.Data.totalPrestigeUpgrades));
        Assert.Equal(plain, Demand);
        Assert.False(game.IsShown("Vigorous Yeast"));
    }

    [Fact]
    public void The_reset_closes_at_three_million_cans()
    {
        OpenWith(6);
        game.Click("Bar Renovations/Unlock");
        game.Data.currentYeast = 75;
        game.Click("Headquarters panel/Reset");
        Assert.True(game.CanClick("Reset Upgrades panel/Reset"));

        // The brewery goes on brewing while the panel is open.
        game.Data.totalGameCans = 3_000_000;
        game.Click("Reset Upgrades panel/Reset");
        // The refused reset keeps the upgrade and takes no yeast, though the button could be
        // clicked a moment before.
        Assert.Equal((true, 75), (game.Data.newPrestigeUnlocks[0], game.Data.currentYeast));
        Assert.False(game.CanClick("Reset Upgrades panel/Reset"));
        Assert.True(game.IsShown("Reset Upgrades panel/Too late"));
    }

    [Fact]
    public void Late_rows_and_doors_wait_for_their_talents()
    {
        string[] doors = ["Blessed Brews/Unlock", "Headquarters panel/Automation", "Headquarters panel/Temple"];
        // With the first 24 upgrades owned and plenty of alpha yeast, only the missing talents can
        // hold the doors shut.
        Array.Fill(game.Data.newPrestigeUnlocks, true, 0, 24);
        OpenWith(100_000);
        Assert.DoesNotContain(doors, game.CanClick);
        Assert.False(game.IsShown("Grant alpha yeast"));

        game.Data.talentUnlockProgression[(int)Talents.RebuildFinalBuilding] = true;
        game.Data.talentUnlockProgression[(int)Talents.Expansion14] = true;
        game.Click("Navigation/HQ");
        game.Click("Navigation/HQ");
        // The door's name is passed as the message, so a failure tells which one stayed shut.
        Assert.All(doors, door => Assert.True(game.CanClick(door), door));
    }

    [Fact]
    public void The_yeast_trade_opens_with_24_upgrades_and_gets_dearer()
    {
        Array.Fill(game.Data.newPrestigeUnlocks, true, 0, 23);
        game.Data.currentYeast = 0;
        // 11,342 pays for the 24th upgrade, and 799 is left for the trades.
        OpenWith(11_342 + 799);
        Assert.False(game.IsShown("Yeast trade"));

        game.Click("Structural Synergy/Unlock");
        game.Click("Yeast trade/Trade");
        game.Click("Yeast trade/Trade");

        // The two trades took 300 together and gave 200 yeast. The next one costs 500, one more
        // than the 499 that remain.
        Assert.Equal((499, 200), (game.Data.currentAlphaYeast, game.Data.currentYeast));
        Assert.Equal("x500", game.Text("Yeast trade/Trade"));
        Assert.False(game.CanClick("Yeast trade/Trade"));
    }

    [Fact]
    public void An_early_save_is_renumbered_once()
    {
        (game.Data.prestigeUnlocks[3], game.Data.prestigeLevel[3]) = (true, 4);
        game.Return();
        // The old slot 3 has to arrive under the id of the laboratory and nowhere else.
        Assert.Equal([(int)Prestige.Laboratory], Enumerable.Range(0, 30).Where(id => game.Data.newPrestigeUnlocks[id]));

        // Raises the converted level from 4 to 5, which the panel shows as 6 because it counts the
        // unlock as level 1. A second conversion would put back the old 4 and show 5.
        game.Data.newPrestigeLevel[(int)Prestige.Laboratory]++;
        game.Return();
        game.Click("Navigation/HQ");
        Assert.Equal("Lvl. 6", game.Text("Beer Laboratory/Level"));
        Assert.True(game.IsShown("Vigorous Yeast/Unlock"));
    }

    /// <summary>
    /// The alpha yeast comes before the click, so the panel opens with the new balance.
    /// </summary>
    private void OpenWith(int alphaYeast)
    {
        game.Controller.ReceiveAlphaYeast(alphaYeast);
        game.Click("Navigation/HQ");
    }
}
