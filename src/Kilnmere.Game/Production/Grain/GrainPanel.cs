namespace Kilnmere.Game.Production;

/// <summary>Buys grain and levels for one silo, and shows its market, farm and usage.</summary>
public sealed partial class GrainPanel : Node
{
    public readonly Node purchaseGrainButton = new();
    public readonly Node upgradeSiloButton = new();

    public int id;

    public bool IsShowing(GrainUnit silo) => Shown && id == silo.id;

    public void UpdatePanel(int siloID) => id = siloID;

    public void PostDataLoadSetup() { }

    public void RequestRefresh() { }

    public void ActiveNextMarketIndicator() { }

    public void ActivateGrainForecastingAndDataPanel() { }

    public void ReceiveFarmingUnlock() { }

    public void StartFarmRoutine(double from, double to) { }

    public void StartTransferRoutine(double from, double to, bool delayed) { }
}
