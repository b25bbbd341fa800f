/*
 * Adds up output, storage and grain usage across the brewery for the overview panel, which it
 * creates along with the side icon that toggles it. The totals are stored values: they stand as
 * they were at the last UpdateAllCalculations, which the panel calls as it opens.
 */
namespace Kilnmere.Game.Production;

/// <summary>The brewery's totals, for the overview panel that its side icon opens.</summary>
public sealed class BreweryManagementManager : Manager
{
    public readonly BreweryManagementPanel panel;

    /// <summary>Cans per second.</summary>
    public double totalProduction;

    public double totalGrainStorage;

    /// <summary>Kilograms per second.</summary>
    public double totalGrainUsage;

    public BreweryManagementManager(Controller controller)
        : base(controller)
    {
        panel = new(this);
        controller.stage.SideIcons.Add(
            new SideIcon("Overview", Icons.Factory, () => controller.navigation.OnOff(panel))
        );
    }

    private GrainManager Grain => controller.brewingManager.grainManager;

    public void UpdateAllCalculations()
    {
        CalculateTotalProduction();
        CalculateTotalGrainStorage();
        CalculateTotalGrainUsage();
    }

    /// <summary>
    /// Only running tanks count towards the total; with none running the sum is 0.
    /// </summary>
    private void CalculateTotalProduction() =>
        totalProduction = controller
            .brewingManager.fermentationTank.Where(tank => tank.IsRunning)
            .Sum(tank => tank.currentOutputPerSecond);

    private void CalculateTotalGrainStorage() => totalGrainStorage = Grain.GetTotalSiloStorage();

    /// <summary>
    /// The per-silo rates must be brought up to date first, since the sum merely reads the
    /// usagePerSecond that each unlocked silo holds.
    /// </summary>
    private void CalculateTotalGrainUsage()
    {
        Grain.UpdateAllGrainUsagePerSecond();
        totalGrainUsage = Grain.UnlockedSilos.Sum(silo => silo.usagePerSecond);
    }
}
