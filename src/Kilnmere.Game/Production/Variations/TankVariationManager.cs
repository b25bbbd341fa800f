using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>Runs the tank variations: the pick at the start of a run, purchases, milestones and assignments.</summary>
public sealed partial class TankVariationManager : Manager
{
    public readonly TankVariationPassiveManager passiveManager;
    public readonly TankVariationPanelManager panelManager;
    public readonly TankVariationHintPanel tankVariationHintPanel;
    public readonly TankVariationIcons icon;
    public readonly VariationWarehouse warehouse;

    public TankVariationManager(Controller controller)
        : base(controller)
    {
        variationMilestones = new(this);
        passiveManager = new(this);
        panelManager = new(this);
        tankVariationHintPanel = new(controller);
        icon = controller.stage.SideIcons.Add(new TankVariationIcons(this));
        warehouse = controller.stage.Objects.Add(new VariationWarehouse(this));
    }

    public void SetupClass()
    {
        EventListener.PrestigeEvent += CalculatePrestigeUpgrades;
    }

    public void PostDataLoad()
    {
        CalculatePrestigeUpgrades();
        SetupTankVariationsFirstTime();

        icon.Shown = TankVariationsAreUnlocked();
        if (TankVariationsAreUnlocked())
            controller.tileMapManager.RemoveTankVariationWarehouseCover();

        UpdateViews();
    }

    public void OfflineRestore() => CalculatePrestigeUpgrades();

    /// <summary>Holds the game still until the player has picked the run's variation.</summary>
    public void TriggerTankSelection()
    {
        if (!TankVariationsAreUnlocked() || data.tankVariationSelectedThisGame)
            return;

        controller.masterClock.ChangeTimeScale(0);
        panelManager.UpdatePostSellUI(true);
    }

    /// <summary>Makes a variation the run's, for the rest of the run.</summary>
    public void CompleteTankSelection(Variations variation)
    {
        controller.ReceiveTankVariationSelection((int)variation);
        panelManager.UpdatePostSellUI(false);
        controller.masterClock.ChangeTimeScale(1);
        UpdateVariationStats(initial: true);
        AssignVariation(variation, AssignmentStatus.Main);
        UpdateViews();
    }

    /// <returns>Whether the yeast covered it.</returns>
    public bool UnlockTankVariation(Variations variation)
    {
        if (!Pay(GetUnlockCost(variation)))
            return false;

        controller.ReceiveTankVariationUnlock((int)variation);
        ReceivePurchase();
        return true;
    }

    /// <returns>Whether the yeast covered it.</returns>
    public bool UpgradeTankVariation(Variations variation)
    {
        if (!Pay(GetUpgradeCost(variation)))
            return false;

        controller.ReceiveTankVariationUpgrade((int)variation);
        UpdateVariationStats(initial: false);
        ResetMilestoneProgress(variation);
        controller.brewingManager.ReceiveTankVariation();
        ReceivePurchase();
        controller.progressDataManager.ReceiveTankVariationUpgrade((int)variation, list.GetString_Header(variation));
        return true;
    }

    /// <param name="initial">The variation has just been picked, which is when it grants its talents.</param>
    public void UpdateVariationStats(bool initial)
    {
        controller.brewingManager.CalculateTankVariationUpgrades(initial);
        controller.researchManager.CalculateTankVariationUpgrades(initial);
        controller.beerManager.CalculateTankVariationUpgrades(initial);
        controller.talentTreeManager.CalculateTankVariationUpgrades();
        if (initial)
            controller.talentTreeManager.UpdateTalentUnlockUI();

        RecalculateProduction();
    }

    /// <summary>There is one main variation, and it cannot sit in a passive slot as well.</summary>
    public void AssignVariation(Variations variation, AssignmentStatus assignment)
    {
        if (assignment == AssignmentStatus.Main)
        {
            ResetMainAssignment();
            passiveManager.UpdateAllActiveAssignments(variation);
        }

        data.variationAssignment[(int)variation] = assignment;
    }

    /// <summary>Brings the side icon, the warehouse and the open window up to date.</summary>
    public void UpdateViews()
    {
        icon.UpdateAll();
        warehouse.UpdateAll();
        panelManager.UpdateAll();
    }

    private void SetupTankVariationsFirstTime() => data.tankVariationsUnlocked[(int)Variations.Standard] = true;

    private void ResetMainAssignment() =>
        data.variationAssignment.AsSpan().Replace(AssignmentStatus.Main, AssignmentStatus.Unassigned);

    private void CalculatePrestigeUpgrades()
    {
        variationPrestigeBonus = 1 + TheGrid.prestige.GetOwnedBonus(PrestigeList.Prestige.TankVariations);
        passiveVariationPrestigeBonus = 1 + TheGrid.prestige.GetOwnedBonus(PrestigeList.Prestige.TankVariationsPassive);
        UpdateVariationStats(initial: false);
    }

    // Tanks and silos keep what they last worked out, and research is among the factors that have just changed.
    private void RecalculateProduction()
    {
        controller.researchManager.RecalculateProduction();
        foreach (var silo in controller.brewingManager.grainManager.UnlockedSilos)
            silo.CalculateUpgradeCost();
    }

    private bool Pay(double yeast)
    {
        var covered = controller.CheckYeast(yeast);
        if (covered)
            controller.SpendYeast(yeast);
        return covered;
    }

    // The first purchase opens the warehouse, and any of them may open a slot.
    private void ReceivePurchase()
    {
        controller.tileMapManager.unlockManager.UpdateAll();
        UpdateViews();
    }
}
