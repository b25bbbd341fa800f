using static Kilnmere.Game.Content.ResearchList;

namespace Kilnmere.Game.Production;

/// <summary>One silo: the store of one ingredient, with its size, its price and its levels.</summary>
public sealed partial class GrainUnit : MapObject
{
    public readonly int id;
    public readonly string headerText;

    public bool unlocked;

    /// <summary>Kilograms held when full.</summary>
    public double currentSize;

    /// <summary>The most farmed grain that can wait for room.</summary>
    public double currentCultivationStorage;

    public double upgradeCost;
    public double upgradeCost10;

    /// <summary>What the silo panel's upgrade button buys.</summary>
    public UpgradeOffer offer;

    private readonly GrainManager manager;
    private readonly Controller controller;

    /// <summary>Every other silo counts as a hop silo, whatever it holds.</summary>
    public bool isHopTank => id % 2 == 1;

    public double unlockCost => SiloFormulas.UnlockCost(id);

    public int Level => data.grainSiloLevel[id];

    public Ingredient Ingredient => GrainList.All[id];

    private Data data => controller.data;

    public void PostDataLoadSetup()
    {
        UpdateStats();
        UpdateFillUI();
    }

    public void OfflineRestore() => ReceiveUnlock(initial: false, popupPanel: false);

    public void SetLevelToOne() => data.grainSiloLevel[id] = Math.Max(Level, 1);

    /// <summary>The silo's room has opened: its plot appears on the map.</summary>
    public void SetActive()
    {
        Show();
        UpdateSprite();
    }

    public void OpenPanel() => manager.OpenPanel(id);

    public (bool Unlocked, double Cost) UnlockSilo(bool free, bool popupPanel)
    {
        if (unlocked || !(free || controller.SpendCash(unlockCost)))
            return (false, 0);

        ReceiveUnlock(initial: true, popupPanel && !free);
        return free ? (false, 0) : (true, unlockCost);
    }

    /// <param name="initial">The silo was bought just now, rather than restored after a load.</param>
    /// <param name="popupPanel">A fresh unlock opens the silo's panel.</param>
    public void ReceiveUnlock(bool initial, bool popupPanel)
    {
        unlocked = true;
        controller.tileMapManager.UnlockGrain(id);
        if (initial)
        {
            SetLevelToOne();
            controller.ReceiveSiloUnlock(id);
            manager.UpdateActiveAllGrainButton();
        }

        UpdateStats();
        CalculateUpgradeCost();
        UpdateSprite();

        // The first silo is a gift at the start of each run, and arrives quietly.
        if (initial && popupPanel && id != 0)
        {
            OpenPanel();
            TheGrid.audio.Play("unlock");
        }
    }

    public void UpdateStats()
    {
        UpdateSizes();
        CalculatePrice();
        CalculateCashPurchaseAmount();
    }

    public void UpdateSizes()
    {
        currentSize = GetSiloSize(Level);
        currentCultivationStorage = currentSize * manager.cultivationStorageMultiplier;
    }

    public double GetSiloSize(int level)
    {
        var brewing = manager.manager;
        return SiloFormulas.Size(level, isHopTank)
            * brewing.HopShop.GetGuildUpgrade_General(Enums.Upgrades.siloSize)
            * manager.newTalentSiloIncrease
            * (isHopTank ? manager.talentHopSiloIncrease : manager.talentGrainSiloIncrease)
            * TheGrid.research.CalculateResearchBonus(isHopTank ? Research.HopStorageSize : Research.SiloSize)
            * manager.prestigeGrainSizeMultiplier
            * brewing.tankVariationSiloSizeMultiplier
            * brewing.passiveTankVariationSiloSizeMultiplier
            * brewing.Temple.siloSize
            * brewing.Temple.tankAndSiloSize;
    }

    public void CalculateUpgradeCost()
    {
        var temple = manager.manager.Temple;
        var baseCost =
            SiloFormulas.UpgradeBaseCost(id)
            * manager.prestigeSiloUpgradeCostDiscount
            / temple.siloCostDivisor
            / temple.tankAndSiloCostDivisor;
        upgradeCost = UpgradeOffer.ForLevels(baseCost, Level, 1).Cost;
        upgradeCost10 = UpgradeOffer.ForLevels(baseCost, Level, 10).Cost;
        offer = UpgradeOffer.For(data.grainPanelUpgradeMultipleType, baseCost, Level, data.currentCash);
    }
}
