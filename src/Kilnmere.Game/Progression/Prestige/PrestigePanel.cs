/*
 * Keeps the open panel in step with the player's progress. Opening it subscribes UpdateAll to the
 * alpha yeast event and runs it once; closing it unsubscribes. UpdateAll derives everything shown
 * from the save data and the manager, while UpdateSaleProgress is run separately by the first-sale
 * card.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The headquarters panel: the upgrades, the way to a sale, and the doors to automation and the temple.</summary>
public sealed partial class PrestigePanel : Panel
{
    private const int DeveloperGrant = 100_000;

    private readonly PrestigeManager manager;

    public void UpdateAll()
    {
        // Callers may refresh at any time: a closed panel skips the work and catches up in
        // OnEnabled.
        if (!Active)
            return;

        alphaYeastText.Text = data.currentAlphaYeast.AsWhole();

        // Each unlock brings the next upgrade into view.
        var lastShown = Array.LastIndexOf(data.newPrestigeUnlocks, true) + 1;
        // With no unlocks, lastShown is 0 and only the first unit appears. With 0 and 2 unlocked
        // it is 3, so unit 1 shows too, though still locked.
        foreach (var (index, unit) in units.Index())
        {
            unit.Shown = index <= lastShown;
            if (unit.Shown)
                unit.UpdateAll();
        }

        moreToCome.Shown = lastShown < units.Length - 1;
        firstSale.Shown = data.totalAlphaYeast == 0;
        yeastSink.Shown = manager.IsYeastSinkOpen;
        yeastSink.UpdateAll();

        UpdateDoor(automationButton, PrestigeArt.Robot, manager.automationManager.IsAutomationUnlocked());
        UpdateDoor(templeButton, TempleArt.HeavenlyHop, manager.HasReachedTemple);
        resetButton.Interactable = lastShown > 0;
        developerButton.Shown = controller.inEditor || controller.isGodModeEnabled;
    }

    protected override void OnEnabled()
    {
        EventListener.AlphaYeastEvent += UpdateAll;
        UpdateAll();
    }

    /// <summary>
    /// Without this, each reopening would add one more UpdateAll per event.
    /// </summary>
    protected override void OnDisabled() => EventListener.AlphaYeastEvent -= UpdateAll;

    private static void UpdateDoor(Button door, Sprite icon, bool open) =>
        (door.Interactable, door.Icon) = (open, open ? icon : Icons.Lock);

    private void UpdateSaleProgress()
    {
        saleProgress.Fill = (float)Math.Min(data.totalBreweryValue / PrestigeManager.breweryValueSellBreweryHurdle, 1);
        // Floored to whole percents, so 9.96M of 10M reads 99% and not 100%.
        saleProgress.Text = UnitManager.ConvertPercentage(Math.Floor(saleProgress.Fill * 100) / 100, 0);
    }

    private void OnButton_GivePrestigeCurrency() => controller.ReceiveAlphaYeast(DeveloperGrant);
}
