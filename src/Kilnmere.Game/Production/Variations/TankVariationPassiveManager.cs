using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>The passive slots, in which variations other than the run's give their smaller bonus.</summary>
public sealed class TankVariationPassiveManager(TankVariationManager manager)
{
    public const int SlotCount = 8;

    /// <summary>The total of variations and levels bought that opens each slot.</summary>
    public readonly IReadOnlyList<int> passiveSlotHurdleLevels = [3, 7, 12, 18, 25, 33, 42, 50];

    /// <summary>The slot that waits for a variation, if one does.</summary>
    public int? currentSelectionID { get; private set; }

    public bool waitingForSelection => currentSelectionID is not null;

    public IReadOnlyList<ActivePassiveTankVariationUnit> passivePanelActiveUnits =>
        manager.panelManager.passivePanel.activeUnits;

    public IReadOnlyList<InventoryPassiveTankVariationUnit> inventoryUnits =>
        manager.panelManager.passivePanel.inventoryUnits;

    private Data Data => manager.controller.data;

    public int GetHurdleNumerator() => manager.GetTotalTankLevelsAndPurchases();

    public bool IsUnlocked(int slot) => GetHurdleNumerator() >= passiveSlotHurdleLevels[slot];

    public bool IsPassiveTanksUnlocked() => IsUnlocked(0);

    /// <summary>Nothing shows before the first slot opens; from then on, one locked slot follows the open ones.</summary>
    public Status.Type GetStatus(int slot) =>
        IsUnlocked(slot) ? Status.Type.Unlocked
        : slot > 0 && IsUnlocked(slot - 1) ? Status.Type.Locked
        : Status.Type.Hidden;

    public Variations? GetVariation(int slot) =>
        Data.passiveVariationAssigned[slot] ? Data.passiveVariationUnits[slot] : null;

    public int CountEmptySlots() =>
        Enumerable.Range(0, SlotCount).Count(slot => IsUnlocked(slot) && GetVariation(slot) is null);

    public bool CanPlace(Variations variation) =>
        manager.list.IsUnlocked(variation) && manager.list.GetAssignment(variation) == AssignmentStatus.Unassigned;

    /// <summary>The place in the inventory of the first owned variation that is not the run's; 0 if there is none.</summary>
    public int GetNextUnassignedTankID() =>
        manager.GetVariationIndex(
            Implemented.FirstOrDefault(variation =>
                manager.list.IsUnlocked(variation) && manager.list.GetAssignment(variation) != AssignmentStatus.Main
            )
        );

    /// <summary>Empties a slot and has it wait for a variation.</summary>
    public void ReceiveSelectionTrigger(int slot)
    {
        Empty(slot);
        currentSelectionID = slot;
        manager.UpdateViews();
    }

    /// <summary>Puts a variation into a slot. Its bonus applies once the window is closed.</summary>
    /// <remarks>Only an owned variation that has no other place goes in; anything else leaves the slot as it was.</remarks>
    public void ReceiveSelection(Variations variation, int slot)
    {
        var placeable = GetVariation(slot) == variation ? manager.list.IsUnlocked(variation) : CanPlace(variation);
        if (!placeable)
            return;

        Empty(slot);
        Data.passiveVariationUnits[slot] = variation;
        Data.passiveVariationAssigned[slot] = true;
        manager.AssignVariation(variation, AssignmentStatus.Active);
        currentSelectionID = null;
        manager.UpdateViews();
    }

    /// <summary>Takes the variation picked for the run out of the slot that holds it.</summary>
    public void UpdateAllActiveAssignments(Variations variation)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (GetVariation(slot) == variation)
                Empty(slot);
        }
    }

    private void Empty(int slot)
    {
        if (GetVariation(slot) is { } held)
            manager.AssignVariation(held, AssignmentStatus.Unassigned);
        Data.passiveVariationAssigned[slot] = false;
    }
}
