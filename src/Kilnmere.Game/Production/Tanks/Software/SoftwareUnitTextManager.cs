namespace Kilnmere.Game.Production;

/// <summary>The texts of one software page: its title, and the rows under it.</summary>
public sealed class SoftwareUnitTextManager : Column
{
    public readonly Label titleText;

    public SoftwareUnitTextManager(string title)
    {
        Spacing = 3;
        titleText = new(title, Theme.Heading) { Name = "Page title", Wrap = false };
        Add([titleText, new Box(FermentationSoftware.Phosphor.WithAlpha(0.3f)) { Height = 2 }]);
    }

    public static StatRow CreateRow(string caption) =>
        new(caption) { Caption = { Color = FermentationSoftware.Phosphor } };

    public StatRow AddRow(string caption) => Add(CreateRow(caption));
}
