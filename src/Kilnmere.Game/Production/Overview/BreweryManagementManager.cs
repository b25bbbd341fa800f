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

    public void UpdateAllCalculations()
    {
        var brewing = controller.brewingManager;
        var grain = brewing.grainManager;
        grain.UpdateAllGrainUsagePerSecond();
        totalProduction = brewing
            .fermentationTank.Where(tank => tank.IsRunning)
            .Sum(tank => tank.currentOutputPerSecond);
        totalGrainStorage = grain.GetTotalSiloStorage();
        totalGrainUsage = grain.UnlockedSilos.Sum(silo => silo.usagePerSecond);
    }
}
