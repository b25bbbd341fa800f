namespace Kilnmere.Game.Production;

/// <summary>Breaks one multiplier of the shown tank into its sources. A source that changes nothing has no row.</summary>
public sealed class SoftwareStatPanel : FermentationSoftwareUnit
{
    private readonly FermentationTankPanel managerPanel;
    private readonly SoftwarePage page;

    public SoftwareStatPanel(FermentationTankPanel managerPanel, SoftwarePage page)
        : base(page.Title)
    {
        this.managerPanel = managerPanel;
        this.page = page;
    }

    // Built on first sight: most runs never open the window.
    private StatRow[] Rows => field ??= [.. page.Sources.Select(source => Add(CreateRow(source.Label)))];

    public override void UpdateStats()
    {
        var total = 1.0;
        foreach (var (source, row) in page.Sources.Zip(Rows))
        {
            var factor = source.Factor(managerPanel.Tank);
            row.Shown = factor != 1;
            row.Text = $"{factor.Fixed(2)}x";
            if (source.InTotal)
                total *= factor;
        }

        titleText.Text = $"{page.Title}{total.AsWhole()}x";
    }
}
