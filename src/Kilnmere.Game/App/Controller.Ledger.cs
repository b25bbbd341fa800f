/*
 * Keeps the player's balances in the saved data together with running totals for the game and for
 * life. A receipt raises the balance and its totals by the same amount, then refreshes texts or
 * notifies listeners where there are any. A can sale takes the stock down and pays its proceeds
 * through ReceiveCash, so that cash and revenue are booked in one place. Yeast stands in for a
 * boost when none is stored.
 */
namespace Kilnmere.Game.App;

// The ledger of currencies and stocks. Spending lowers only what is held, never the game or life totals.
public sealed partial class Controller
{
    /// <summary>Pays the player. Cash from no named source is a gift or refund, not revenue, unless told otherwise.</summary>
    public void ReceiveCash(
        double cash,
        bool merch = false,
        bool wholesale = false,
        bool taproom = false,
        bool refund = true
    )
    {
        // A single NaN or infinity would stick in the running totals, since no later addition can
        // bring them back to a finite number.
        if (!double.IsFinite(cash))
            return;

        data.currentCash += cash;
        data.totalGameCash += cash;
        data.totalLifeCash += cash;
        eventListener.UpdateCash();

        // The first flag that is set decides, in this order, so a payment lands in one revenue
        // figure at most. ReceiveCash(10) alone raises the cash totals but no revenue, while
        // refund: false puts it under otherRevenue.
        if (taproom)
            data.taproomRevenue += cash;
        else if (wholesale)
            data.wholesaleRevenue += cash;
        else if (merch)
            data.merchRevenue += cash;
        else if (!refund)
            data.otherRevenue += cash;
        UpdateTotalBreweryValue();
    }

    public bool CheckCash(double cash) => cash <= data.currentCash;

    /// <summary>
    /// Either takes the whole amount or returns false and takes nothing. The entire balance may be
    /// spent, and a NaN is refused because it fails the comparison in CheckCash.
    /// </summary>
    public bool SpendCash(double cash)
    {
        if (cash < 0 || !CheckCash(cash))
            return false;
        data.currentCash -= cash;
        return true;
    }

    /// <summary>The only way cans enter stock. Fractions of a can are lost.</summary>
    public void ReceiveCans(double cans, int id, bool isOfflineBrew = false, bool isFromSpill = false)
    {
        if (id is < 0 or >= BeerList.Count)
        {
            Log.Debug("Can ID must be more than 0 and less than 48.");
            return;
        }
        if (!double.IsFinite(cans))
            return;

        // Rounding once, before the additions, keeps the per-beer counts and the totals in step:
        // 2.9 cans add 2 to each.
        cans = Math.Floor(cans);
        data.currentCans[id] += cans;
        data.gameCans[id] += cans;
        data.lifeCans[id] += cans;
        data.totalCurrentCans += cans;
        data.totalGameCans += cans;
        data.totalLifeCans += cans;
        // Credits the tank variation that is in use when the cans arrive.
        data.tankVariationCanCount[data.currentTankVariation] += cans;

        if (isOfflineBrew)
        {
            offlineManager.Tally.AddBrewed(id, cans);
            data.gameOfflineCansBrewed += cans;
            data.lifeOfflineCansBrewed += cans;
        }
        if (isFromSpill)
            data.gameCansFromSpills += cans;
        eventListener.UpdateReceiveCans();
    }

    /// <summary>The only way cans leave stock. With a multiplier of 0 they are a payment and earn nothing.</summary>
    public void SellCans(
        double cans,
        int id,
        double externalMultiplier = 1,
        bool taproom = false,
        bool includeForBrandValue = false,
        bool offlineSale = false
    )
    {
        if (!double.IsFinite(cans))
            return;

        // A request for 10.7 cans with 6 in stock sells 6, and a negative one sells none.
        // Everything below works from this figure and not from the request.
        var sold = Math.Max(0, Math.Min(Math.Floor(cans), data.currentCans[id]));
        data.currentCans[id] -= sold;
        data.totalCurrentCans -= sold;
        data.totalCansSold += sold;
        data.lifeTotalCansSold += sold;
        if (includeForBrandValue)
            data.brandValueCans += sold;

        var cash = sold * beerList.GetTotalPrice(id, taproom) * externalMultiplier;
        if (taproom)
            BookTaproomSale(id, sold, cash);
        else
            data.wholesaleCansSold += sold;
        // A sale is either taproom or wholesale, so its cash never ends up as a refund or as other
        // revenue.
        ReceiveCash(cash, wholesale: !taproom, taproom: taproom);

        if (offlineSale)
            offlineManager.Tally.AddSold(id, sold, cash);
        eventListener.UpdateSellCans();
    }

    /// <summary>The only way grain enters a silo. What does not fit is lost.</summary>
    public void ReceiveGrain(double grain, int id)
    {
        if (id < 0)
            return;

        // A silo of 100 that holds 90 takes 10 out of a delivery of 25. The game and life totals
        // count those 10 too, not the 25.
        var added = Math.Min(grain, brewingManager.grainManager.unit[id].currentSize - data.currentGrain[id]);
        data.currentGrain[id] += added;
        data.gameGrain[id] += added;
        data.lifeGrain[id] += added;
        data.totalCurrentGrain += added;
        data.totalGameGrain += added;
        data.totalLifeGrain += added;
    }

    /// <summary>
    /// Only the sign is checked here, so the caller has to know that the silo holds this much.
    /// </summary>
    public void SpendGrain(double grain, int id)
    {
        if (grain < 0)
            return;
        data.currentGrain[id] -= grain;
        data.totalCurrentGrain -= grain;
    }

    /// <summary>
    /// The reserve is kept apart from the silos: neither the grain in stock nor its totals change.
    /// </summary>
    public void ReceiveCultivation(double cultivatedGrain, int id)
    {
        if (id < 0)
            Log.Debug("Grain ID must be more than 0.");
        else if (cultivatedGrain < 0)
            Log.Debug("Cultivated grain must be more than 0.");
        else
            data.grainCultivationReserve[id] += cultivatedGrain;
    }

    public void SpendCultivatedGrain(double cultivatedGrain, int id)
    {
        if (cultivatedGrain < 0)
            Log.Debug("Cultivated grain must be a positive number.");
        else if (id < 0)
            Log.Debug("Grain ID must be more than 0.");
        else
            data.grainCultivationReserve[id] -= cultivatedGrain;
    }

    public void ReceiveYeast(double yeast)
    {
        if (!double.IsFinite(yeast))
            return;

        data.currentYeast += yeast;
        data.totalGameYeast += yeast;
        data.totalLifeYeast += yeast;
        UpdateYeastText();
        eventListener.UpdateYeast();
    }

    public bool CheckYeast(double yeast) => yeast <= data.currentYeast;

    public void SpendYeast(
        double yeast,
        ProgressDataManager.yeastPurchaseType type = ProgressDataManager.yeastPurchaseType.boost
    )
    {
        if (yeast < 0)
            return;

        if (CheckYeast(yeast))
            data.currentYeast -= yeast;
        UpdateYeastText();
        progressDataManager.RecordYeastPurchase((int)yeast, type);
        eventListener.UpdateYeast();
    }

    public void ReceiveAlphaYeast(double alphaYeast)
    {
        data.currentAlphaYeast = SaturatingAdd(data.currentAlphaYeast, alphaYeast);
        data.totalAlphaYeast = SaturatingAdd(data.totalAlphaYeast, alphaYeast);
        UpdateAlphaYeastText();
        eventListener.UpdateAlphaYeast();

        // Adds in double, where the sum cannot wrap round as it would in int. The fraction is cut
        // first, so 5 held and 2.9 received give 7.
        static int SaturatingAdd(int held, double amount) => (int)(held + Math.Truncate(amount));
    }

    public bool CheckPrestigeCurrency(double alphaYeast) => alphaYeast <= data.currentAlphaYeast;

    public void SpendAlphaYeast(double alphaYeast)
    {
        if (alphaYeast < 0)
            return;
        // The cast drops the fraction, so a price of 2.9 takes 2. CheckPrestigeCurrency is there
        // to ask beforehand whether the balance covers it.
        data.currentAlphaYeast -= (int)alphaYeast;
        UpdateAlphaYeastText();
    }

    public void ReceiveInspiration(int inspiration, bool updateText = true)
    {
        data.currentInspiration += inspiration;
        data.totalGameInspiration += inspiration;
        data.totalLifeInspiration += inspiration;
        data.currentInspiration1 += inspiration;
        data.totalGameInspiration1 += inspiration;
        data.totalLifeInspiration1 += inspiration;
        // Leaving out the text does not silence the listeners, who are told either way.
        if (updateText)
            UpdateInspirationText();
        eventListener.UpdateInspiration();
    }

    public void SpendInspiration(int inspiration)
    {
        if (inspiration < 0)
            return;
        // An amount above the balance leaves it untouched; nothing is taken in part.
        if (inspiration <= data.currentInspiration)
            data.currentInspiration -= inspiration;
        UpdateInspirationText();
    }

    public void UpdateInspirationHurdle() => data.inspirationHurdlesPassed++;

    public void ReceiveGuildResource(int amount)
    {
        data.guildResource += amount;
        eventListener.ReceiveGuildCredit();
    }

    public bool CheckGuildResource(double amount) => amount <= data.guildResource;

    public void SpendGuildResource(int resource)
    {
        if (resource >= 0)
            data.guildResource -= resource;
    }

    public void ReceiveBoosts(int id, int amount = 1)
    {
        // An id outside the array is ignored.
        if (Calculations.IsIndexInRange(data.boosts, id))
            data.boosts[id] += amount;
    }

    /// <summary>Uses a stored boost, or pays for one in yeast when there is none.</summary>
    public void SpendBoost(int id)
    {
        // Stored boosts go first. The yeast purchase is recorded as a boost, the default type of
        // SpendYeast, and the usage counters rise in both cases.
        if (data.boosts[id] > 0)
            data.boosts[id]--;
        else
            SpendYeast(boosts.boostCost);
        data.boostsUsed++;
        data.gameBoosts++;
        eventListener.UpdateBoosts();
    }

    /// <summary>
    /// Books only the taproom's own statistics, per beer and overall. The player's balance and
    /// taproomRevenue are raised by the ReceiveCash call that follows in SellCans.
    /// </summary>
    private void BookTaproomSale(int id, double cans, double cash)
    {
        data.cashFromTaproom[id] += cash;
        data.lifeCashFromTaproom[id] += cash;
        data.cansSoldViaTaproom[id] += cans;
        data.lifeCansSoldViaTaproom[id] += cans;
        data.totalCansSoldViaTaproom += cans;
        data.lifeTotalCansSoldViaTaproom += cans;
    }

    private void UpdateTotalBreweryValue()
    {
        // Finite payments can still add up to infinity. The brewery then keeps its last finite
        // value.
        if (double.IsFinite(data.totalGameCash))
            data.totalBreweryValue = data.totalGameCash;
        else
            Log.Debug("Error: The calculated value exceeds the limits of a double.");
    }
}
