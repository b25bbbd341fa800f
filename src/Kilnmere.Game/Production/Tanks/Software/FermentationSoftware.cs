namespace Kilnmere.Game.Production;

/// <summary>The tank panel's window of pages that break multipliers down and switch tanks off.</summary>
public sealed class FermentationSoftware : Column
{
    public static readonly Color Phosphor = Color.Hex(0xBDF5C8);

    private readonly FermentationSoftwareUnit[] softwarePanels;
    private readonly SoftwarePowerTransferPanel powerTransfer;
    private readonly IconButton leftButton;
    private readonly IconButton rightButton;
    private readonly ProgressDots progressDots;
    private int currentPanelCount;

    public FermentationSoftware(BrewingManager manager, FermentationTankPanel managerPanel)
    {
        Name = "Software window";
        Color = Color.Hex(0x173B2E);
        Border = Theme.Ink;
        BorderWidth = 3;
        Radius = Theme.CardRadius;
        Padding = new(14, 10);
        Height = 286;
        Spacing = 2;

        powerTransfer = new(manager);
        softwarePanels =
        [
            new SoftwareStatPanel(managerPanel, SoftwarePages.TankSize(manager)),
            new SoftwareStatPanel(managerPanel, SoftwarePages.FillSpeed(manager)),
            new SoftwareStatPanel(managerPanel, SoftwarePages.FermentationSpeed(manager)),
            new SoftwareStatPanel(managerPanel, SoftwarePages.BottleSpeed(manager)),
            new SoftwareStatPanel(managerPanel, SoftwarePages.Output(manager)),
            powerTransfer,
            new SoftwareOnOff(manager),
            new SoftwareStatPanel(managerPanel, SoftwarePages.BeerPrice(manager.controller)),
        ];

        leftButton = new("Previous page", Icons.ArrowLeft, () => ShowPage(currentPanelCount - 1), 34);
        rightButton = new("Next page", Icons.ArrowRight, () => ShowPage(currentPanelCount + 1), 34);
        progressDots = new(softwarePanels.Length);
        Add(softwarePanels);
        Add(new Row { leftButton, new Spacer(), progressDots, new Spacer(), rightButton });
    }

    public void UnlockPowerTransferPanel(bool unlocked) => powerTransfer.SetUnlocked(unlocked);

    public void UpdatePowerTransferStats()
    {
        if (powerTransfer.Active)
            powerTransfer.UpdateStats();
    }

    public void UpdateAll()
    {
        if (Active)
            softwarePanels[currentPanelCount].UpdateStats();
    }

    protected override void OnEnabled() => ShowPage(currentPanelCount);

    private void ShowPage(int page)
    {
        currentPanelCount = page;
        foreach (var (index, panel) in softwarePanels.Index())
            panel.Shown = index == page;

        leftButton.Interactable = page > 0;
        rightButton.Interactable = page < softwarePanels.Length - 1;
        progressDots.UpdateDotFill(page);
        UpdateAll();
    }
}
