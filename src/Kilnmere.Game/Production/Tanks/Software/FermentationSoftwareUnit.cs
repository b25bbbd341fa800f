namespace Kilnmere.Game.Production;

/// <summary>One page of the tank software.</summary>
public abstract class FermentationSoftwareUnit : Column
{
    protected readonly Label titleText;

    protected FermentationSoftwareUnit(string title)
    {
        Grow = 1;
        Spacing = 3;
        Shown = false;
        titleText = new(title, Theme.Heading) { Name = "Page title", Wrap = false };
        Add([titleText, new Box(FermentationSoftware.Phosphor.WithAlpha(0.3f)) { Height = 2 }]);
    }

    public abstract void UpdateStats();

    protected static StatRow CreateRow(string caption) =>
        new(caption) { Caption = { Color = FermentationSoftware.Phosphor } };
}
