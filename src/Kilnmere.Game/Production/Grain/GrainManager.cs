namespace Kilnmere.Game.Production;

/// <summary>The grain supply: owns the silos, moves the market, and hands each brew its grain.</summary>
public sealed partial class GrainManager : Manager
{
    public const int SiloCount = 16;

    // The market positions at which the cheap band ends and the dear one begins.
    public const float CheapBelow = 0.2f;
    public const float DearFrom = 0.75f;

    private const int SilosBeforePurchaseAll = 3;
    private const float baseGrainPriceRangeMultiple = 10;

    public readonly BrewingManager manager;
    public readonly GrainUnit[] unit;
    public readonly GrainPanel panel;

    /// <summary>This minute's market position of each ingredient, from 0 at its floor to 1 at its ceiling.</summary>
    public readonly float[] marketMultiple = new float[SiloCount];

    public float prestigeGrainPriceDiscount = 1;
    public float prestigeGrainSizeMultiplier = 1;
    public float prestigeSiloUpgradeCostDiscount = 1;
    public double purchaseAllGrainCost;

    private int grainTankHeaderCount;
    private int hopTankHeaderCount;

    /// <summary>Kilograms in all the silos together.</summary>
    public double grainStored => data.totalCurrentGrain;

    public IEnumerable<GrainUnit> UnlockedSilos => unit.Where(silo => silo.unlocked);

    public void SetupClass()
    {
        IndexGrainUnits();
        UpdateCultivationStorage();

        EventListener.SecondEvent += CalculatePurchaseAllGrainCost;
        EventListener.FiveSecondEvent += Cultivate;
        EventListener.MinuteEvent += UpdateAllPrices;
        EventListener.TalentUnlockEvent += UnlockTalent;
    }

    public void PostDataLoadSetup()
    {
        panel.PostDataLoadSetup();
        foreach (var silo in unit.Where(silo => silo.Shown))
            silo.PostDataLoadSetup();

        UpdateActiveAllGrainButton();
        UpdateAllPrices(0);
        UpdateSiloSprites();
    }

    public void OfflineRestore(double seconds)
    {
        foreach (var silo in unit.Where(silo => data.unlockedGrainSilos[silo.id]))
            silo.OfflineRestore();

        CalculateOfflineCultivation(seconds);
    }

    /// <summary>The heading of the next silo of a kind.</summary>
    public string AssignHeaderText(bool hopTank) =>
        hopTank ? $"Hop Silo #{++hopTankHeaderCount}" : $"Grain Silo #{++grainTankHeaderCount}";

    public void SetGrainSiloActive(int id) => unit[id].SetActive();

    public void OpenPanel(int id)
    {
        controller.navigation.CloseAllPanels();
        panel.UpdatePanel(id);
        panel.Shown = true;
        TheGrid.audio.Play("grain");
    }

    public double GetTotalSiloStorage() => UnlockedSilos.Sum(silo => silo.currentSize);

    public static Color GetMarketColor(float position) =>
        position switch
        {
            < CheapBelow => Color.Green,
            < DearFrom => Color.Yellow,
            _ => Color.Red,
        };

    public float GetPriceFloor(int id) => GrainList.All[id].PriceFloor * prestigeGrainPriceDiscount;

    public float GetPriceCeiling(int id) => GetPriceFloor(id) * baseGrainPriceRangeMultiple;

    /// <summary>Each position is drawn a minute ahead, so that the panel can show it as a forecast.</summary>
    public void UpdateAllPrices(int minutes)
    {
        foreach (var silo in unit)
        {
            marketMultiple[silo.id] = data.nextGrainPriceMultiples[silo.id];
            data.nextGrainPriceMultiples[silo.id] = Rng.Value;
            if (silo.unlocked)
                silo.CalculatePrice();
        }
    }

    /// <summary>Fills the silos in order, so the cash goes to the first ones.</summary>
    public void PurchaseAllAvailableGrain()
    {
        foreach (var silo in UnlockedSilos)
            silo.PurchaseGrain();

        CalculatePurchaseAllGrainCost(0);
    }

    public void UpdateActiveAllGrainButton() =>
        purchaseAllGrainButton.Shown = data.unlockedGrainSilos.Take(SilosBeforePurchaseAll).All(unlocked => unlocked);

    public (bool Bought, double Cost) UpgradeViaAutomation(int id, bool buy10x)
    {
        var silo = unit[id];
        silo.CalculateUpgradeCost();
        var cost = buy10x ? silo.upgradeCost10 : silo.upgradeCost;
        if (
            controller.prestigeManager.automationManager.IsAutomationUpgradeOutsideOfBudget(cost)
            || !controller.SpendCash(cost)
        )
            return (false, 0);

        controller.ReceiveSiloUpgrade(id, buy10x ? 10 : 1);
        return (true, cost);
    }

    private void CalculatePurchaseAllGrainCost(int seconds)
    {
        double total = 0;
        foreach (var silo in UnlockedSilos)
        {
            silo.CalculateCashPurchaseAmount();
            total += silo.maximumPurchasePrice;
        }

        purchaseAllGrainCost = Math.Min(total, data.currentCash);
        purchaseAllGrainButton.Caption.Text = purchaseAllGrainCost.AsCash();
    }
}
