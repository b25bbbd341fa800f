/*
 * Holds the pages of the tank software and shows one at a time. The arrows and OnEnabled all go
 * through ShowPage, which stores the index, hides the other pages and refreshes the new one.
 * UpdateAll, which the tank panel calls with its own redraw, refreshes just the page on show, so
 * hidden pages may hold old figures until they are turned to.
 */
namespace Kilnmere.Game.Production;

/// <summary>The tank panel's window of pages that break multipliers down and switch tanks off.</summary>
public sealed class FermentationSoftware : Column
{
    public static readonly Color Phosphor = Color.Hex(0xBDF5C8);

    private readonly FermentationSoftwareUnit[] softwarePanels;
    /// <summary>
    /// Also one of softwarePanels; held by its own type so that it can be unlocked and refreshed
    /// from outside whichever page is current.
    /// </summary>
    private readonly SoftwarePowerTransferPanel powerTransfer;
    private readonly IconButton leftButton;
    private readonly IconButton rightButton;
    private readonly ProgressDots progressDots;
    /// <summary>
    /// The index of the current page, counted from 0. It outlasts the closing of the window, so
    /// OnEnabled returns to the same page.
    /// </summary>
    private int currentPanelCount;

    public FermentationSoftware(BrewingManager manager)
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
        // The order here is the order of the pages and of the progress dots.
        softwarePanels =
        [
            new SoftwareTankSizePanel(manager),
            new SoftwareFillSpeedPanel(manager),
            new SoftwareFermentationSpeedPanel(manager),
            new SoftwareBottleSpeedPanel(manager),
            new SoftwareOutputPanel(manager),
            powerTransfer,
            new SoftwareOnOff(manager),
            new SoftwareBeerPricePanel(manager),
        ];

        leftButton = new("Previous page", Icons.ArrowLeft, PreviousPanel, 34);
        rightButton = new("Next page", Icons.ArrowRight, NextPanel, 34);
        progressDots = new(softwarePanels.Length);
        Add(softwarePanels);
        Add(new Row { leftButton, new Spacer(), progressDots, new Spacer(), rightButton });
    }

    public void UnlockPowerTransferPanel(bool unlocked) => powerTransfer.SetUnlocked(unlocked);

    public void UpdatePowerTransferStats()
    {
        // Nothing is lost by skipping a hidden page, as ShowPage refreshes it when it is turned
        // to.
        if (powerTransfer.Active)
            powerTransfer.UpdateStats();
    }

    public void UpdateAll()
    {
        if (Active)
            softwarePanels[currentPanelCount].UpdateStats();
    }

    protected override void OnEnabled() => ShowPage(currentPanelCount);

    private void PreviousPanel() => ShowPage(currentPanelCount - 1);

    private void NextPanel() => ShowPage(currentPanelCount + 1);

    private void UpdateButtonInteractable()
    {
        // These limits keep the index in range, as ShowPage does not check it: with eight pages
        // the right arrow goes dead at index 7.
        leftButton.Interactable = currentPanelCount > 0;
        rightButton.Interactable = currentPanelCount < softwarePanels.Length - 1;
    }

    private void ShowPage(int page)
    {
        currentPanelCount = page;
        foreach (var (index, panel) in softwarePanels.Index())
            panel.Shown = index == page;

        UpdateButtonInteractable();
        progressDots.UpdateDotFill(page);
        UpdateAll();
    }
}
