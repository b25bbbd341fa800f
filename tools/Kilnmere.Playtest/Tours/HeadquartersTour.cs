/*
 * Tours the headquarters in a single game with the tutorials off. WalkSale meets the refusal of a
 * small brewery, then receives cash and sells; WalkUpgrades goes on after that sale, and
 * WalkAutomation sets up a later stage of the same game. Each walk builds on the state that the
 * one before it leaves, so they can't be run alone or swapped.
 */
namespace Kilnmere.Testing;

/// <summary>A sale, the headquarters upgrades and automation.</summary>
public sealed class HeadquartersTour : Tour
{
    protected override void Walk()
    {
        using var game = Playtest.AfterTutorial(Options).WithoutTutorials();
        WalkSale(game);
        WalkUpgrades(game);
        WalkAutomation(game);
    }

    private void WalkSale(Playtest game)
    {
        game.Click("Map/Headquarters/Building");
        Shot(game, "first-visit");
        game.Click("Headquarters panel/Sell Brewery");
        Shot(game, "too-small");
        game.Click("Sell Brewery panel/Close");

        // The button that has just led to the notice of a brewery too small leads to an offer once
        // this cash is in.
        game.Controller.ReceiveCash(123_456_789_012);
        game.Click("Headquarters panel/Sell Brewery");
        Shot(game, "offer");
        game.Click("Sell Brewery panel/Sell");
        Shot(game, "confirm");
        game.Click("Sell Brewery panel/Yes, Sell");
        Shot(game, "claim");
        game.Click("Sell Brewery panel/Close");
        // The steps by hand stop at the picture of the claim; this call sells the brewery for the
        // walks that follow.
        game.SellBrewery();
    }

    private void WalkUpgrades(Playtest game)
    {
        game.Click("Navigation/HQ");
        // Three rows are unlocked but only the first is upgraded, so the picture shows both
        // states.
        foreach (var row in (string[])["Bar Renovations", "Vigorous Yeast", "Bountiful Harvest"])
            game.Click($"{row}/Unlock");
        game.Click("Bar Renovations/Upgrade");
        Shot(game, "upgrades", 1);
        game.Click("Bountiful Harvest/Info");
        Shot(game, "details");
        game.Click("Upgrade Details panel/Close");
        // The reset is opened and closed again without being confirmed, so the upgrades stay.
        game.Click("Headquarters panel/Reset");
        Shot(game, "reset");
        game.Click("Reset Upgrades panel/Close");

        // The last two arguments are a start and a count: unlocks 0 to 23 are set here, and 24 to
        // 26 further down with the talent for the final building. The "late" picture is therefore
        // taken without those three.
        Array.Fill(game.Data.newPrestigeUnlocks, true, 0, 24);
        game.Data.newPrestigeLevel[(int)PrestigeList.Prestige.TankVariations] = 149;
        game.Data.newPrestigeLevel[(int)PrestigeList.Prestige.TankVariationsPassive] = 120;
        game.Controller.ReceiveAlphaYeast(5000);
        game.Click("Yeast trade/Trade");
        Shot(game, "late", 2);

        game.Data.talentUnlockProgression[(int)Talents.RebuildFinalBuilding] = true;
        Array.Fill(game.Data.newPrestigeUnlocks, true, 24, 3);
        game.Controller.ReceiveAlphaYeast(60_000);
        game.Click("Mindful Meditation/Unlock");
        Shot(game, "temple-upgrades", 2);
        game.Click("Headquarters panel/Temple");
        Shot(game, "temple-door");
    }

    private void WalkAutomation(Playtest game)
    {
        // The talent and the lifetime cans are in the data before Return, so the game comes back
        // with them. The cash is received afterwards, to pay for the zones and the business
        // upgrade.
        game.Data.talentUnlockProgression[(int)Talents.Expansion14] = true;
        game.Data.totalLifeCans = 4e13;
        game.Return();
        game.Controller.ReceiveCash(5e10);

        game.Click("Navigation/HQ");
        game.Click("Headquarters panel/Automation");
        game.Click("Zone 1/Unlock");
        game.Click("Zone 1/Upgrade");
        game.Click("Zone 2/Unlock");
        game.Slide("Automation panel/Spend", 0.5f);
        Shot(game, "zones");
        game.Click("Automation panel/Business");
        game.Click("Series A/Upgrade");
        Shot(game, "business");
        game.Click("Automation panel/Settings");
        Shot(game, "settings");

        game.Click("Automation panel/Close");
        // The alert text stays empty until automation has something to report. Waiting for it,
        // rather than for a fixed time, keeps the picture from coming too early.
        game.WaitUntil(() => game.Text("Automation alerts") != "");
        Shot(game, "report", 1.1);
    }
}
