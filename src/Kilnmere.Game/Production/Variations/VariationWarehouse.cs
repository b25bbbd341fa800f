/*
 * Stands for the tank warehouse on the map and refreshes the plinths in its yard. The constructor
 * builds one WarehouseTankVariations per passive slot and leaves the whole object hidden until
 * other code sets Shown. It fills two looks, an open one with shed and plinths and a locked one
 * whose shed has no click action, but does not choose between them.
 */
namespace Kilnmere.Game.Production;

/// <summary>The warehouse on the map, with a plinth in its yard for each passive slot.</summary>
public sealed class VariationWarehouse : MapObject
{
    private const int PlinthsPerRow = 4;

    private static readonly Vector2 GroundPivot = new(0.5f, 0.354f);

    public readonly Node openLook;
    public readonly ImageButton lockedLook;

    private readonly WarehouseTankVariations[] plinths;

    public VariationWarehouse(TankVariationManager manager)
        : base("Warehouse", MapPlan.Warehouse)
    {
        Shown = false;
        plinths =
        [
            .. Enumerable
                .Range(0, TankVariationPassiveManager.SlotCount)
                .Select(slot => new WarehouseTankVariations(manager, slot) { Position = PlinthSpot(slot) }),
        ];

        var shed = new ImageButton("Shed", Art.Get("variations/warehouse"), () => manager.panelManager.Open())
        {
            Pivot = GroundPivot,
        };
        // The plinths are added from highest Y to lowest, so slot 0 at Y -104 comes after slot 4
        // at -61. The array itself keeps slot order.
        openLook = Add(
            new Node { Size = Vector2.Zero, Items = [shed, .. plinths.OrderByDescending(plinth => plinth.Y)] }
        );
        lockedLook = Add(
            new ImageButton("Closed shed", Art.Get("variations/warehouse-closed")) { Pivot = GroundPivot }
        );
    }

    public void UpdateAll()
    {
        foreach (var plinth in plinths)
            plinth.UpdateAll();
    }

    /// <summary>The front row fills first; the back row stands in its gaps.</summary>
    private static Vector2 PlinthSpot(int slot) =>
        (slot < PlinthsPerRow ? new Vector2(-62, -104) : new(-104, -61)) + slot % PlinthsPerRow * new Vector2(84, 42);
}
