/*
 * Stops and starts tanks by style, all together or through the master switch, in each case by way
 * of manager.SwitchTanks. The tanks hold the state: the style rows are read back from them when
 * the page is enabled and after the master switch is used. UpdateStats refreshes the master switch
 * alone.
 */
namespace Kilnmere.Game.Production;

/// <summary>The page of switches: one for each style, one for all styles, and the master switch.</summary>
public sealed class SoftwareOnOff : FermentationSoftwareUnit
{
    /// <summary>
    /// None marks the row for all styles, so it cannot also stand for a style with a switch of its
    /// own.
    /// </summary>
    private const BeerList.BeerStyles AllStyles = BeerList.BeerStyles.None;

    private readonly BrewingManager manager;
    private readonly SoftwareOnOffUnit master;
    private readonly DisableBrewingUnit[] units;

    public SoftwareOnOff(BrewingManager manager)
        : base("Brewing Switches")
    {
        this.manager = manager;
        master = text.titleText.Add(new SoftwareOnOffUnit(this) { Floating = true, Anchor = Anchor.Right });
        units =
        [
            .. BeerList
                .BrewedStyles.Prepend(AllStyles)
                .Select(style => new DisableBrewingUnit(style, OnToggle_UpdateBeerStyleDisable)),
        ];
        Add(new Grid(2) { Spacing = 6, Items = units });
    }

    public override void UpdateStats()
    {
        // Brings the flag up to date before it is read, as tanks can also be switched one by one
        // in the tank panel.
        manager.UpdateMasterTankBool();
        master.SetToggle(!manager.controller.data.masterTankOff);
    }

    public void ReceiveMasterToggle(bool off)
    {
        manager.SwitchTanks(manager.UnlockedTanks, off);
        ReadStyleSwitches();
    }

    protected override void OnEnabled() => ReadStyleSwitches();

    private void ReadStyleSwitches()
    {
        foreach (var unit in units)
            unit.ReceiveToggleOverride(IsBeerStyleBrewingDisabled(unit.style));
    }

    /// <summary>
    /// A style is disabled only if all its tanks are off, bought or not, and one without tanks
    /// counts as disabled too. The first test keeps the row for all styles out of that rule.
    /// </summary>
    private bool IsBeerStyleBrewingDisabled(BeerList.BeerStyles style) =>
        style != AllStyles && TanksOf(style).All(tank => tank.IsOff);

    private void OnToggle_UpdateBeerStyleDisable(BeerList.BeerStyles style, bool disable)
    {
        if (style != AllStyles)
        {
            DisableStyle(disable, style);
            return;
        }

        if (disable)
            TurnAllTanksOff();
        else
            TurnAllTanksOn();

        // The rows take the chosen state directly. Read back after switching all off, a style with
        // a locked tank still on would show as enabled.
        foreach (var unit in units)
            unit.ReceiveToggleOverride(disable);
    }

    private void DisableStyle(bool disable, BeerList.BeerStyles style) => manager.SwitchTanks(TanksOf(style), disable);

    private void TurnAllTanksOff() => manager.SwitchTanks(manager.UnlockedTanks, off: true);

    /// <summary>Also clears the flags that a style switch left on tanks not yet bought.</summary>
    private void TurnAllTanksOn() => manager.SwitchTanks(manager.fermentationTank, off: false);

    /// <summary>
    /// Includes tanks not yet bought, so a style switch reaches them as well.
    /// </summary>
    private IEnumerable<FermentationTank> TanksOf(BeerList.BeerStyles style) =>
        manager.fermentationTank.Where(tank => tank.style == style);
}
