namespace Kilnmere.Game.Production;

/// <summary>What a page of the tank software lists: a multiplier and the sources that make it up.</summary>
public sealed record SoftwarePage(string Title, params SoftwarePage.Source[] Sources)
{
    /// <summary>One row. A few are listed without counting towards the page's total.</summary>
    public sealed record Source(string Label, Func<FermentationTank, double> Factor, bool InTotal = true);
}
