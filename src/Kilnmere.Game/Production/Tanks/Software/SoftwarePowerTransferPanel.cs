/*
 * Shows five power transfer figures, or a lock notice in their place. The constructor builds both
 * columns once, with the figures hidden. SetUnlocked then swaps the columns, and UpdateStats
 * copies the manager's current values into the rows without touching what is shown, so the two
 * calls don't depend on each other's order.
 */
using static Kilnmere.Game.Production.SoftwareUnitTextManager;

namespace Kilnmere.Game.Production;

/// <summary>Sums up what the switched-off tanks hand to the running ones.</summary>
public sealed class SoftwarePowerTransferPanel : FermentationSoftwareUnit
{
    private readonly BrewingManager manager;
    /// <summary>
    /// CreateRow comes in through the static using. The rows are made by field initialisers, so
    /// they exist before the constructor body places them in the column.
    /// </summary>
    private readonly StatRow totalActiveTanks = CreateRow("Tanks running");
    private readonly StatRow totalOutputPerOffTankText = CreateRow("Cans/sec switched off");
    private readonly StatRow powerTransferRateText = CreateRow("Transfer rate");
    private readonly StatRow outputTransferredText = CreateRow("Cans/sec transferred");
    private readonly StatRow outputTransferredPerTankText = CreateRow("For each running tank");
    private readonly Node powerTransferMainObject;
    private readonly Node powerTransferLockedText;

    public SoftwarePowerTransferPanel(BrewingManager manager)
        : base("Power Transfer")
    {
        this.manager = manager;
        powerTransferMainObject = Add(
            new Column
            {
                Shown = false,
                Items =
                [
                    totalActiveTanks,
                    totalOutputPerOffTankText,
                    powerTransferRateText,
                    outputTransferredText,
                    outputTransferredPerTankText,
                ],
            }
        );
        powerTransferLockedText = Add(
            new Column
            {
                Grow = 1,
                Justify = Align.Center,
                Items =
                [
                    new Image(Icons.Lock, 48),
                    new Label($"Needs the {TalentList.header[Talents.OnOffSwitch]} experiment.")
                    {
                        Color = FermentationSoftware.Phosphor,
                        Align = Align.Center,
                    },
                ],
            }
        );
    }

    /// <summary>
    /// Sets both flags together, so that the figures and the lock notice are never both shown after
    /// a call.
    /// </summary>
    public void SetUnlocked(bool unlocked) =>
        (powerTransferMainObject.Shown, powerTransferLockedText.Shown) = (unlocked, !unlocked);

    public override void UpdateStats()
    {
        // The unlocked tanks are counted afresh at each update; three running out of five unlocked
        // reads "3 / 5".
        totalActiveTanks.Text = $"{manager.totalTanksRunning} / {manager.UnlockedTanks.Count()}";
        totalOutputPerOffTankText.Text = manager.totalOutputPreTransfer.AsDecimal();
        powerTransferRateText.Text = UnitManager.ConvertPercentage(manager.powerTransferRate, 0);
        outputTransferredText.Text = manager.totalOutputTransferred.AsDecimal();
        outputTransferredPerTankText.Text = manager.outputTransferredPerTank.AsDecimal();
    }
}
