namespace Kilnmere.Game.Production;

public sealed partial class GrainUnit
{
    public GrainUnit(GrainManager manager, int id)
        : base($"Silo {id + 1}", MapPlan.Silos[id])
    {
        this.manager = manager;
        this.id = id;
        controller = manager.controller;
        Shown = false;
    }

    public void UpdateFillUI() { }

    public void UpdateSprite() { }

    public void UpdateScaleIncrease(int level) { }

    public void RunSignLevelCR() { }

    public void UpdateAutoBuyerFlags() { }

    public void UpdateNoGrainAlert(bool noGrain) { }

    public void UpdateMarketIndicatorGlow() { }

    public void UpdateStartingBuildingButtonInteractable(bool interactable) { }

    private void ReceiveFloatingTextTrigger(double grain) { }

    private void ShowHarvestText(double grain) { }
}
