/*
 * Lays out the passive slots above the warehouse of variations and keeps both up to date. A click
 * on a slot goes to the passive manager, which empties the slot and waits for a variation;
 * UpdateAll then words the prompt by that waiting state and refreshes the units in both grids.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>The page on which the passive slots are filled from the variations owned.</summary>
public sealed class TankVariationPassivePanel : VariationPage
{
    public readonly ActivePassiveTankVariationUnit[] activeUnits;
    public readonly InventoryPassiveTankVariationUnit[] inventoryUnits;

    private readonly ScrollViewHandler handler = new();
    private readonly Label prompt = new("", Theme.Caption) { Name = "Prompt" };

    public TankVariationPassivePanel(TankVariationManager manager)
        : base(manager, "Passive page")
    {
        activeUnits = ActivePassiveTankVariationUnit.CreateAll(
            manager,
            slot =>
            {
                // A drag that scrolls the page can begin or end on a slot. Without this check it
                // could count as a click and empty the slot.
                if (!handler.isDragging)
                    manager.passiveManager.ReceiveSelectionTrigger(slot);
            }
        );
        // One unit for each implemented variation, owned or not, in the order of the list.
        inventoryUnits =
        [
            .. Implemented.Select(variation => new InventoryPassiveTankVariationUnit(manager, variation)),
        ];

        Add(
            new ScrollView
            {
                handler,
                new Card
                {
                    new Label("Passive Tanks", Theme.Heading),
                    prompt,
                    new Grid(ActivePassiveTankVariationUnit.PerRow) { Spacing = 6, Items = activeUnits },
                },
                // Centred, with room above and below, so that an arrow fits between the slots and the first row of tanks.
                new Label("Warehouse", Theme.Heading) { Align = Align.Center, Margin = new(0, 8, 0, 8) },
                new Grid(ActivePassiveTankVariationUnit.PerRow) { Spacing = 6, Items = inventoryUnits },
            }
        );
    }

    public override void UpdateAll()
    {
        prompt.Text = manager.passiveManager.waitingForSelection
            ? "<color=yellow>Now choose a tank from the warehouse."
            : "Choose a slot to change the tank in it.";

        // Both grids are refreshed together, because placing a variation changes its slot and its
        // assignment at once.
        foreach (var unit in activeUnits)
            unit.UpdateAll();
        foreach (var unit in inventoryUnits)
            unit.UpdateAll();
    }
}
