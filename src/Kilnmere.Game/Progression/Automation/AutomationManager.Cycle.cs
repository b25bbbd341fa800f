/*
 * Spends a budget taken from the cash on rooms, silos, tanks and business upgrades. RunAutomation
 * sets the budget and copies the automation levels into pass counters, tries the next room, then
 * alternates zone and business passes until the counters or the budget run out. Purchases go
 * through Book, which keeps the shared spending total and the tallies that the report reads
 * afterwards. RunBusinessAutomation reuses that total and budget without resetting them.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class AutomationManager
{
    public const int BulkSize = 10;

    /// <summary>From this room on, the silo switch alone is enough to have the room bought.</summary>
    private const int FirstRoomWithoutLevel = 10;

    /// <summary>
    /// The position is the type number used for the switches, the tallies and the cast to
    /// Business.Kind, so the order matters.
    /// </summary>
    private static readonly string[] BusinessNames = ["Marketing", "Merch", "Sales"];

    /// <summary>
    /// Passes left in this cycle for each zone. They start at the automation level and never touch
    /// the saved level.
    /// </summary>
    private readonly int[] zonePasses = new int[AutomationCosts.ZoneCount];
    private readonly int[] tierPasses = new int[AutomationCosts.TierCount];
    private readonly int[] businessUpgradeCounts = new int[BusinessNames.Length];
    /// <summary>
    /// A set holds an id once however many passes bought for it, so RedrawPurchases visits each
    /// tank once.
    /// </summary>
    private readonly SortedSet<int> tanksUpgraded = [];
    private readonly SortedSet<int> silosUpgraded = [];

    private double automationSpendThisTick;
    private double maxSpendAllowedThisTick;
    private int tankUnlockCount;
    private int tankUpgradeCount;
    private int siloUnlockCount;
    private int siloUpgradeCount;

    private BrewingManager Brewing => controller.brewingManager;

    private int PurchaseSize => data.automationTenPurchaseOnlyOn ? BulkSize : 1;

    /// <summary>
    /// The result is a multiple of 100: cash of 12,345 at a share of 0.5 gives 6,100. Cash of 199
    /// at that share gives 0, which stops the cycle before its first pass.
    /// </summary>
    public double GetMaxAutomationSpend() =>
        AutomationCosts.Budget(data.currentCash, data.maxAutomationSpendPercentage);

    /// <summary>A purchase that would use the budget up exactly counts as outside it.</summary>
    public bool IsAutomationUpgradeOutsideOfBudget(double cost) =>
        maxSpendAllowedThisTick <= automationSpendThisTick + cost;

    public void RunAutomation(int halfMinutes)
    {
        BeginCycle();
        // The room comes before the passes and is not booked, so its price does not count against
        // the budget.
        BuyNextRoom();

        // The highest level bounds the rounds; zones and tiers with fewer passes drop out earlier.
        // Alternating both kinds in each round keeps the first from using up the budget before the
        // second has a turn.
        var rounds = Math.Max(zonePasses.Max(), tierPasses.Max());
        for (var round = 0; round < rounds && !HasAutomationHitMaxSpend(); round++)
            InPriorityOrder(RunZonePass, RunBusinessPass);

        InPriorityOrder(ReportZones, ReportBusiness);
        Log.Debug($"Automation spend this stick is {automationSpendThisTick}");
        RedrawPurchases();
        Brewing.UpdatePowerTransferCalculations();
    }

    /// <summary>Runs the business passes alone, on what is left of the last cycle's budget.</summary>
    public void RunBusinessAutomation()
    {
        BeginBusinessPasses();
        for (var rounds = tierPasses.Max(); rounds > 0 && !HasAutomationHitMaxSpend(); rounds--)
            RunBusinessPass();
        ReportBusiness();
    }

    private bool HasAutomationHitMaxSpend() => automationSpendThisTick >= maxSpendAllowedThisTick;

    private void BeginCycle()
    {
        automationSpendThisTick = 0;
        maxSpendAllowedThisTick = GetMaxAutomationSpend();
        tankUnlockCount = tankUpgradeCount = siloUnlockCount = siloUpgradeCount = 0;
        // The levels are copied because the passes count down. The saved array must hold at least
        // as many entries as the counter array.
        Array.Copy(data.zoneAutomationLevel, zonePasses, zonePasses.Length);
        BeginBusinessPasses();
    }

    private void BeginBusinessPasses()
    {
        Array.Clear(businessUpgradeCounts);
        Array.Copy(data.businessAutomationLevel, tierPasses, tierPasses.Length);
    }

    private void InPriorityOrder(Action zones, Action business)
    {
        var (first, second) = BusinessFirst ? (business, zones) : (zones, business);
        first();
        second();
    }

    private void BuyNextRoom()
    {
        // The number of open rooms serves as the index of the next one, which holds while rooms
        // open in order. With rooms 0 to 2 open it is 3, and its talent is Permits[2]. A count of
        // 0 would index below the list, and 16 means that no room is left.
        var room = Calculations.SumBoolTypesInArray(data.unlockedExpansions);
        if (room is < 1 or >= AutomationCosts.ZoneCount || !data.siloAutomationOn[room])
            return;

        if (room < FirstRoomWithoutLevel && data.zoneAutomationLevel[room] < 1)
            return;

        // The last room opens only some seconds after its talent is bought.
        var talent = TalentList.Permits[room - 1];
        // Until the room opens the count still points at it, so this test keeps later cycles from
        // buying the talent again.
        if (!data.Owns(talent))
            controller.talentTreeManager.CheckTalentAutomationUnlock(talent);
    }

    /// <summary>
    /// A zone that is closed or buys nothing drops to 0 and is out for the rest of the cycle. In
    /// bulk mode a pass uses up ten levels: a zone at 15 goes to 5 and then to -5, so it gets two
    /// passes.
    /// </summary>
    private void RunZonePass()
    {
        for (var zone = 0; zone < zonePasses.Length; zone++)
        {
            if (zonePasses[zone] > 0)
                zonePasses[zone] =
                    data.unlockedExpansions[zone] && BuyInZone(zone) ? zonePasses[zone] - PurchaseSize : 0;
        }
    }

    private bool BuyInZone(int zone)
    {
        var bought = data.siloAutomationOn[zone] && BuySilo(zone);

        // A silo gets two purchases a pass, to keep up with its three tanks.
        if (bought)
            BuySilo(zone);

        // Tank ids run on from room to room, so with three tanks a room zone 2 covers 6, 7 and 8.
        // One purchase by the silo or any tank is enough to keep the zone going.
        for (var i = 0; i < MapPlan.TanksPerRoom && data.TankAutomationOn[zone]; i++)
            bought |= BuyTank(zone * MapPlan.TanksPerRoom + i);

        return bought;
    }

    // Unlocks heed only the cash, not the budget.
    private bool BuySilo(int id)
    {
        var silo = Brewing.grainManager.unit[id];
        var bought = silo.unlocked
            ? Book(
                Brewing.grainManager.UpgradeViaAutomation(id, data.automationTenPurchaseOnlyOn),
                ref siloUpgradeCount,
                PurchaseSize
            )
            : Book(silo.UnlockSilo(false, false), ref siloUnlockCount);

        if (bought)
            silosUpgraded.Add(id);
        return bought;
    }

    private bool BuyTank(int id)
    {
        var tank = Brewing.fermentationTank[id];
        var bought = tank.unlocked
            ? Book(
                Brewing.UpgradeViaAutomation(id, data.automationTenPurchaseOnlyOn),
                ref tankUpgradeCount,
                PurchaseSize
            )
            : Book(tank.UnlockTank(false), ref tankUnlockCount);

        if (bought)
            tanksUpgraded.Add(id);
        return bought;
    }

    /// <summary>
    /// Each tier tries every type that is switched on, and uses up one pass however many of them
    /// bought. A tier that bought nothing is out for the cycle.
    /// </summary>
    private void RunBusinessPass()
    {
        for (var tier = 0; tier < tierPasses.Length; tier++)
        {
            if (tierPasses[tier] <= 0)
                continue;

            var bought = false;
            for (var type = 0; type < BusinessNames.Length; type++)
            {
                if (!IsBusinessAutomationOn(type))
                    continue;

                bought |= Book(
                    controller.researchManager.business.RunBusinessAutomation(tier, (Business.Kind)type),
                    ref businessUpgradeCounts[type]
                );
                // Leaving here skips the pass count of this tier and all later tiers, which has no
                // effect because the callers' loops stop on the same test.
                if (HasAutomationHitMaxSpend())
                    return;
            }

            tierPasses[tier] = bought ? tierPasses[tier] - 1 : 0;
        }
    }

    /// <summary>
    /// The cost is added even when the attempt failed, so a failed attempt has to report a cost of
    /// 0.
    /// </summary>
    private bool Book((bool Bought, double Cost) attempt, ref int tally, int amount = 1)
    {
        automationSpendThisTick += attempt.Cost;
        if (attempt.Bought)
            tally += amount;
        return attempt.Bought;
    }

    private void ReportZones()
    {
        Report(tankUnlockCount, "Tanks Unlocked");
        Report(siloUnlockCount, "Silos Unlocked");
        Report(tankUpgradeCount, "Tank Upgrades");
        Report(siloUpgradeCount, "Silo Upgrades");
    }

    private void ReportBusiness()
    {
        for (var type = 0; type < BusinessNames.Length; type++)
            Report(businessUpgradeCounts[type], $"{BusinessNames[type]} Upgrades");
    }

    private void Report(int count, string what)
    {
        if (count > 0)
            alerts.ShowAlert($"+{count} {what}");
    }

    /// <summary>
    /// Runs once after all passes, so signs and sizes jump straight to the final saved level
    /// instead of being redrawn for each purchase.
    /// </summary>
    private void RedrawPurchases()
    {
        foreach (var id in tanksUpgraded)
        {
            var tank = Brewing.fermentationTank[id];
            tank.UpdateTankScale(data.tankSizeLevel[id]);
            tank.RunSignLevelCR();
        }

        foreach (var id in silosUpgraded)
        {
            var silo = Brewing.grainManager.unit[id];
            silo.UpdateStats();
            silo.UpdateFillUI();
            silo.UpdateScaleIncrease(data.grainSiloLevel[id]);
            silo.RunSignLevelCR();
        }
    }
}
