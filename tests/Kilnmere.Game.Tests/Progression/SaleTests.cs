/*
 * Walks through selling the brewery: the offer, the warnings before it, the doubled price, and
 * what the next run keeps. Most tests prepare the save data, open the sale with OpenSale and click
 * through the panel's steps, from Sell over the confirmation to Claim. Only the claim carries the
 * sale out, and it puts a new controller and new save data in place, so anything needed from the
 * old run must be held beforehand. The last test repeats whole sales to show that old runs are
 * released.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kilnmere.Game.Tests;

public sealed class SaleTests : IDisposable
{
    private const string Sale = "Sell Brewery panel";

    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_ten_million_brewery_sells_for_64_and_the_new_run_keeps_what_is_permanent()
    {
        game.Data.currentYeast = 40;
        game.Data.tankSizeLevel[0] = 30;

        game.SellBrewery();

        // A brewery worth ten million has 32 base medals, and a sale pays them twice.
        Assert.Equal(
            (64, 64, 1),
            (game.Data.currentAlphaYeast, game.Data.totalAlphaYeast, game.Data.totalBreweriesSold)
        );
        Assert.Equal((75, 40), (game.Data.currentCash, game.Data.currentYeast));
        Assert.True(game.Data.tankSizeLevel[0] <= 1);
        Assert.False(game.IsShown("Tank Variations panel"));
    }

    [Fact]
    public void A_small_brewery_sells_only_to_start_a_challenge_which_the_next_sale_warns_of()
    {
        game.Data.totalAlphaYeast = 64;
        OpenSale();
        Assert.False(game.CanClick($"{Sale}/Sell") || game.CanClick($"{Sale}/Sell For Double"));
        game.Click($"{Sale}/Close");

        // Opens the sale as the start of a challenge, which lifts the minimum value that blocked
        // both buttons above.
        game.Controller.prestigeManager.ActiveAndUpdateSellPanel(challengeSell: true, checkConfirmation: true);
        foreach (var button in (string[])["Sell", "Yes, Sell", "Claim"])
            game.Click($"{Sale}/{button}");
        // Waits for the loading as well as the count, since the new controller is used right
        // after.
        game.WaitUntil(() => game.Data.totalBreweriesSold == 1 && game.Controller.IsLoaded);

        // The brewery is below ten million, so its base medals are zero.
        Assert.Equal(0, game.Data.currentAlphaYeast);
        Assert.True(game.Controller.challengeManager.challengeEntered);

        // Fetched only now, because the sale has replaced the controller and its panels.
        var question = game.Controller.navigation.confirmationPanel;
        OpenSale();
        Assert.Contains("Challenge In Progress", game.Text(question.Name!));
        Assert.False(game.IsShown(Sale));

        game.Click($"{question.Name}/Yes");
        Assert.True(game.IsShown(Sale));
        Assert.False(question.Shown);
    }

    [Fact]
    public void The_breakroom_and_an_altar_add_to_the_offer_and_unspent_hops_are_warned_of()
    {
        // The altar is found by its effect and not by a fixed number, so a change in the order of
        // the list doesn't break the test.
        var altar = TheGrid
            .GoodGoodPrestigeList.goodBeerUpgrades.First(each => each.Value.Contains(Enums.Upgrades.prestigeEarned))
            .Key;
        game.Data.goodBeerPrestigeUpgradeLevel[0] = 1;
        game.Data.goodBeerPrestigeUpgradeLevel[altar] = 100;
        game.Data.goodPrestigeCurrency = 1e9;
        game.Data.newPrestigeLevel[(int)PrestigeList.Prestige.Breakroom] = 9;
        game.Controller.ReceivePrestigeUnlock((int)PrestigeList.Prestige.Breakroom);
        game.Controller.ReceiveCash(1e7);
        // The levels above were written straight into the save data, so the game is brought back
        // to work from them.
        game.Return();

        var question = game.Controller.navigation.confirmationPanel.Name!;
        OpenSale();
        Assert.Contains("Temple upgrades available!", game.Text(question));
        game.Click($"{question}/Yes");

        // Half of the 32 base medals.
        Assert.Contains("Breakroom Bonus 16", game.Text(Sale));
        Assert.Matches("Altar Bonus [1-9]", game.Text(Sale));
    }

    [Fact]
    public void Unclaimed_challenge_medals_are_warned_of()
    {
        game.Data.totalAlphaYeast = 64;
        game.Controller.challengeManager.StartChallenge();
        game.Return(away: 2.Hours());

        OpenSale();

        Assert.Contains("haven't been claimed", game.Text(game.Controller.navigation.confirmationPanel.Name!));
    }

    [Fact]
    public void Doubling_needs_a_hundred_yeast_and_costs_nothing_until_the_claim()
    {
        game.Controller.ReceiveCash(1e7);
        // One short of the price of a doubling.
        game.Data.currentYeast = 99;
        OpenSale();
        game.Click($"{Sale}/Sell For Double");
        Assert.True(game.Controller.popupPanelManager.notEnoughYeastPanel.Shown);
        game.Click("Not Enough Yeast panel/Close");

        game.Data.currentYeast = 130;
        // Goes forward and back through every step short of the claim, which must cost nothing.
        foreach (var button in (string[])["Sell For Double", "Back", "Sell For Double", "Yes, Sell", "Back", "Close"])
            game.Click($"{Sale}/{button}");
        Assert.Equal((130, 0), (game.Data.currentYeast, game.Data.totalBreweriesSold));

        // The yeast is counted again at the claim, when it is paid.
        game.Click("Headquarters panel/Sell Brewery");
        game.Click($"{Sale}/Sell For Double");
        game.Click($"{Sale}/Yes, Sell");
        game.WaitUntil(() => game.CanClick($"{Sale}/Claim"));
        // The yeast drops after the player has agreed but before the claim. The claim then has to
        // refuse as a whole: no yeast taken, no medals paid and no sale counted.
        game.Data.currentYeast = 99;
        game.Click($"{Sale}/Claim");
        Assert.True(game.Controller.popupPanelManager.notEnoughYeastPanel.Shown);
        Assert.Equal((99, 0, 0), (game.Data.currentYeast, game.Data.currentAlphaYeast, game.Data.totalBreweriesSold));
        game.Click("Not Enough Yeast panel/Close");
        game.Click($"{Sale}/Close");

        game.Data.currentYeast = 130;
        game.SellBrewery("Sell For Double");
        // The doubling costs 130 - 30 = 100 yeast and turns 64 medals into 128.
        Assert.Equal((30, 128), (game.Data.currentYeast, game.Data.currentAlphaYeast));
    }

    [Fact]
    public void A_forced_sale_with_a_free_double_leaves_one_way_on_and_can_count_as_an_ascension()
    {
        var manager = game.Controller.prestigeManager;
        manager.isFreeDoubleActive = manager.goodAscendSell = true;
        game.Controller.ReceiveCash(1e7);
        // Far below the price of a doubling, so the sale can only go through if the free one is
        // honoured.
        game.Data.currentYeast = 5;

        manager.sellPanel.ForceBrewerySell();
        Assert.False(game.CanClick($"{Sale}/Close") || game.CanClick($"{Sale}/Sell"));
        game.Click($"{Sale}/Sell For Double");
        game.Click($"{Sale}/Yes, Sell");
        game.Wait(1.Seconds());
        // The ascension rank is written to the data of the run that ends, so that object is held
        // before the claim. It also tells when the sale is over, as game.Data then refers to
        // another object.
        var unsold = game.Data;
        game.Click($"{Sale}/Claim");
        game.WaitUntil(() => game.Data != unsold && game.Controller.IsLoaded);

        Assert.Equal((5, 128, 1), (game.Data.currentYeast, game.Data.currentAlphaYeast, unsold.goodFinalBuildingRank));
    }

    [Fact]
    public void Twenty_sales_leave_no_handlers_and_no_scenes_behind()
    {
        // Two sales come before the counting, because the first one shows no choice of tank. The
        // second passes through that step too, so anything set up once is already part of the
        // baseline.
        game.SellBrewery();
        SellAndPick();
        var handlers = CountHandlers();
        var memory = GC.GetTotalMemory(forceFullCollection: true);

        // ToList makes the sales happen here. Without it the query would run only when counted,
        // after the heap has been measured.
        var sold = Enumerable.Range(0, 20).Select(_ => SellAndPick()).ToList();
        var growth = GC.GetTotalMemory(forceFullCollection: true) - memory;

        Assert.Equal(22, game.Data.totalBreweriesSold);
        Assert.Equal(handlers, CountHandlers());
        Assert.Equal(0, sold.Count(scene => scene.IsAlive));
        Assert.True(growth < 1_000_000, $"The heap grew by {growth} bytes.");
    }

    /// <summary>
    /// An event keeps its subscribers in a private static delegate field, which reflection can
    /// read. A field that is null has no subscribers and counts as zero. The counts are kept per
    /// name, so a failure shows which event has grown.
    /// </summary>
    private static Dictionary<string, int> CountHandlers() =>
        typeof(EventListener)
            .GetFields(BindingFlags.Static | BindingFlags.NonPublic)
            .Where(field => field.FieldType.IsSubclassOf(typeof(Delegate)))
            .ToDictionary(
                field => field.Name,
                field => ((Delegate?)field.GetValue(null))?.GetInvocationList().Length ?? 0
            );

    /// <summary>
    /// Kept out of the caller by the attribute, because an inlined body could leave a reference to
    /// the old controller in the caller's frame, and the scene would then look alive after the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference SellAndPick()
    {
        var scene = new WeakReference(game.Controller);
        game.SellBrewery();
        game.KeepLastTank();
        return scene;
    }

    /// <summary>
    /// Ends at the sale panel, or at a question in front of it when there is something to warn of,
    /// so callers have to check which one they got.
    /// </summary>
    private void OpenSale()
    {
        game.Click("Navigation/HQ");
        game.Click("Headquarters panel/Sell Brewery");
    }
}
