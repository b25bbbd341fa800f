namespace Kilnmere.Game.Production;

/// <summary>One of the sliding pages of the tank variations' window.</summary>
public abstract class VariationPage : Column
{
    /// <summary>The strip at either side that a page crosses as it slides in, and that holds its scroll bar.</summary>
    public const float Gutter = 13;

    protected readonly TankVariationManager manager;

    protected VariationPage(TankVariationManager manager, string name)
    {
        this.manager = manager;
        Name = name;
        Anchor = Anchor.Fill;
        Padding = new(Gutter, 0);
    }

    protected TankVariationPanelManager Window => manager.panelManager;

    public abstract void UpdateAll();
}
