/*
 * Keeps the temple's counts and currencies in the live record, with good and evil in separate
 * fields picked by isGood. Blueprints, good currency and offering ticks also feed life totals,
 * which spending leaves alone. Nothing here saves or raises an event, so a change reaches the disk
 * only with a later SaveData.
 */
namespace Kilnmere.Game.App;

// The ledger of the end-game temple.
public sealed partial class Controller
{
    public void ReceiveBlueprints()
    {
        data.blueprintsCollected++;
        data.lifeBlueprintsCollected++;
    }

    public void ReceiveAscend(bool isGood)
    {
        if (isGood)
            data.goodFinalBuildingRank++;
        else
            data.evilFinalBuildingRank++;
    }

    public void ReceiveFinalPrestigeCurrency(
        bool isGood = true,
        double amount = 1,
        bool fromCash = false,
        bool fromBeer = false
    )
    {
        // Evil income stops here: it has no life total and no tally entry, so fromCash and
        // fromBeer count only for good.
        if (!isGood)
        {
            data.evilPrestigeCurrency += amount;
            return;
        }
        data.goodPrestigeCurrency += amount;
        data.lifeGoodPrestigeCurrency += amount;
        offlineManager.Tally.AddOffering(fromCash, fromBeer);
    }

    public bool CheckGoodBeer(double goodBeers) => goodBeers <= data.goodPrestigeCurrency;

    public void SpendFinalPrestigeBeerGood(double amount, bool isGood)
    {
        // A negative amount would add currency. The balance is not checked here.
        if (amount < 0)
            return;
        if (isGood)
            data.goodPrestigeCurrency -= amount;
        else
            data.currentEvilBeers -= amount;
    }

    public void ReceiveCycleTick(double cycles, bool isOffline)
    {
        data.currentOfferingTicks += cycles;
        data.lifeOfferingTicks += cycles;
        // The tally is overwritten, not added to, and loses the fraction: 2.7 cycles add 2.7 to
        // the record but show as 2.
        if (isOffline)
            offlineManager.Tally.OfferingTicks = (int)cycles;
    }

    public void ReceiveGoodBeerPrestigeUpgrade(int id)
    {
        data.totalGoodBeerPrestigeUpgrades++;
        data.goodBeerPrestigeUpgradeLevel[id]++;
    }

    public void ReceiveEvilBeerPrestigeUpgrade(int id) => data.evilBeerPrestigeUpgradeLevel[id]++;

    public void ReceiveFinalGoodEvilBuildingUpgrade(int id, bool isGood = true) =>
        (isGood ? data.goodBuildingLevel : data.evilBuildingLevel)[id]++;

    public void ReceiveFinalGoodEvilHuman(int id, bool isGood = true) =>
        (isGood ? data.goodHumanLevel : data.evilEmployeeLevel)[id]++;
}
