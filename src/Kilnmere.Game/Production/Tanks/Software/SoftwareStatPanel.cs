namespace Kilnmere.Game.Production;

/// <summary>Breaks one multiplier of the shown tank into its sources. A source that changes nothing has no row.</summary>
public abstract class SoftwareStatPanel : FermentationSoftwareUnit
{
    private readonly string title;
    private readonly List<(StatRow Row, Func<double> Factor, bool InTotal)> sources = [];
    private Label? nothingYet;

    protected SoftwareStatPanel(BrewingManager brewing, string title)
        : base(title) => (Brewing, this.title) = (brewing, title);

    protected BrewingManager Brewing { get; }

    protected FermentationTank Tank => Brewing.fermentationTankPanel.Tank;

    public sealed override void UpdateStats()
    {
        // Built on first sight: most runs never open the window.
        if (sources.Count == 0)
            SubClassSetup();

        var totalBonus = 1.0;
        var anyShown = false;
        foreach (var (row, source, inTotal) in sources)
        {
            var factor = source();
            row.Shown = factor != 1;
            anyShown |= row.Shown;
            row.Text = $"{factor.Fixed(2)}x";
            if (inTotal)
                totalBonus *= factor;
        }

        // A page with no rows says so, rather than stand empty.
        nothingYet ??= text.Add(
            new Label("Nothing changes this yet.", Theme.Caption)
            {
                Color = FermentationSoftware.Phosphor.WithAlpha(0.7f),
            }
        );
        nothingYet.Shown = !anyShown;
        text.titleText.Text = $"{title}{Total(totalBonus)}x";
    }

    // A whole count would show a total of 1.5 as 1, beside rows that say otherwise.
    private static string Total(double bonus) =>
        bonus < 1000 && bonus != Math.Floor(bonus) ? bonus.Fixed(2) : bonus.AsWhole();

    /// <summary>Adds the page's sources.</summary>
    protected abstract void SubClassSetup();

    protected void AddSource(string label, Func<double> factor, bool inTotal = true) =>
        sources.Add((text.AddRow(label), factor, inTotal));
}
