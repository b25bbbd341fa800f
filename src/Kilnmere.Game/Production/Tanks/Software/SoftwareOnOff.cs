namespace Kilnmere.Game.Production;

/// <summary>The page of switches: one for each style, one for all styles, and the master switch.</summary>
public sealed class SoftwareOnOff : FermentationSoftwareUnit
{
    private readonly BrewingManager manager;
    private readonly Switch masterToggle;
    private readonly Label masterText = new("", Theme.Caption) { Color = FermentationSoftware.Phosphor };
    private readonly DisableBrewingUnit[] units;

    public SoftwareOnOff(BrewingManager manager)
        : base("Brewing Switches")
    {
        this.manager = manager;
        masterToggle = new("Master", on => manager.SwitchTanks(manager.UnlockedTanks, off: !on));
        units =
        [
            .. BeerList
                .BrewedStyles.Prepend(BeerList.BeerStyles.None)
                .Select(style => new DisableBrewingUnit(style, OnToggle_UpdateBeerStyleDisable)),
        ];
        titleText.Add(
            new Row
            {
                Floating = true,
                Anchor = Anchor.Right,
                Items = [masterText, masterToggle],
            }
        );
        Add(new Grid(2) { Spacing = 6, Items = units });
    }

    public override void UpdateStats()
    {
        var allRunning = !manager.UnlockedTanks.Any(tank => tank.IsOff);
        masterToggle.SetIsOnWithoutNotify(allRunning);
        masterText.Text = allRunning ? "On" : "Off";
    }

    protected override void OnEnabled()
    {
        foreach (var unit in units)
            unit.ReceiveToggleOverride(
                unit.style != BeerList.BeerStyles.None && TanksOf(unit.style).All(tank => tank.IsOff)
            );
    }

    private void OnToggle_UpdateBeerStyleDisable(BeerList.BeerStyles style, bool disable)
    {
        if (style != BeerList.BeerStyles.None)
        {
            manager.SwitchTanks(TanksOf(style), disable);
            return;
        }

        // Switching everything on also clears the flags that a style switch left on tanks not yet bought.
        manager.SwitchTanks(disable ? manager.UnlockedTanks : manager.fermentationTank, disable);
        foreach (var unit in units)
            unit.ReceiveToggleOverride(disable);
    }

    private IEnumerable<FermentationTank> TanksOf(BeerList.BeerStyles style) =>
        manager.fermentationTank.Where(tank => tank.style == style);
}
