/*
 * Forms the base of the software's pages, each of which starts hidden under its title until the
 * window shows it and calls UpdateStats.
 */
namespace Kilnmere.Game.Production;

/// <summary>One page of the tank software.</summary>
public abstract class FermentationSoftwareUnit : Column
{
    protected readonly SoftwareUnitTextManager text;

    protected FermentationSoftwareUnit(string title)
    {
        Grow = 1;
        Spacing = 3;
        Shown = false;
        text = Add(new SoftwareUnitTextManager(title));
    }

    public abstract void UpdateStats();
}
