/*
 * Refreshes one zone's card from the manager's status for it. UpdateAll picks the visible part and
 * then updates only that one, reading levels and switches afresh from the data. Presses go back to
 * the manager by zone id, wrapped in the panel's Apply so that every row shows the result.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The row of one zone's automation: locked, working towards its unlock, or running.</summary>
public sealed partial class AutomationUnit : Card
{
    /// <summary>
    /// Indexed by the zone's id from 0, so it covers ids 0 to 15; a higher one would throw while
    /// the header is built.
    /// </summary>
    private static readonly string[] Numerals =
    [
        "I",
        "II",
        "III",
        "IV",
        "V",
        "VI",
        "VII",
        "VIII",
        "IX",
        "X",
        "XI",
        "XII",
        "XIII",
        "XIV",
        "XV",
        "XVI",
    ];

    private readonly AutomationManager manager;
    private readonly int id;

    private Data Data => manager.controller.data;

    private int Level => Data.zoneAutomationLevel[id];

    public void UpdateAll()
    {
        var status = manager.GetZoneStatus(id);
        lockedPart.Shown = status == Status.Type.Locked;
        progressPart.Shown = status == Status.Type.Selection;
        unlockedPart.Shown = levelText.Shown = status == Status.Type.Unlocked;

        if (progressPart.Shown)
            UpdateProgress();
        if (unlockedPart.Shown)
            UpdateRunning();
    }

    private static string Header(int zone)
    {
        var style = BeerList.GetStyleByExpansionID(zone);
        return $"Zone {Numerals[zone]} Automation:<color=#{Beer.GetColor(style).ToHex()}><size=120%> {BeerList.GetBeerStyleStringByStyle(style)}</color>";
    }

    private static string Stress(object text) => $"<color=green><b>{text}</b></color>";

    private void UpdateProgress()
    {
        progressBar.UpdateAll(Data.totalLifeCans);
        // Reads the ratio that the line above has just worked out, so the order matters.
        unlockButton.Interactable = progressBar.percentageProgress >= 1;
    }

    private void UpdateRunning()
    {
        levelText.Text = $"lv <color=green>{Level}";
        descriptorText.Text = $"Tries to purchase {DescribePurchases()}";
        underTenWarning.Shown = Data.automationTenPurchaseOnlyOn && Level < AutomationManager.BulkSize;
        // Set silently, as the handler would otherwise ask the manager to toggle the zone again.
        tankToggle.SetIsOnWithoutNotify(Data.TankAutomationOn[id]);
        siloToggle.SetIsOnWithoutNotify(Data.siloAutomationOn[id]);
        upgradeButton.UpdateOffer(
            manager.GetUpgradeCost(id),
            maxed: Level >= manager.GetMaxAutomationLevel(id, isBusinessAutomation: false)
        );
    }

    private void OnButton_Unlock() => manager.panel.Apply(() => manager.UnlockZone(id));

    /// <summary>
    /// Not wrapped in Apply here, because AutomationUpgradeButton already does that with the action
    /// it is given.
    /// </summary>
    private void OnButton_Upgrade() => manager.ReceiveAutomationUpgrade(id);

    private void OnToggle_ToggleTank() => manager.panel.Apply(() => manager.ReceiveTankAutomationToggle(id));

    private void OnToggle_ToggleSilo() => manager.panel.Apply(() => manager.ReceiveSiloAutomationToggle(id));

    /// <summary>
    /// For id 2 at level 5 with both on, this reads "Expansion #2, 5 tank, and 10 silo upgrades";
    /// with tanks alone, "Expansion #2 and 5 tank upgrades". Id 0 names no expansion.
    /// </summary>
    private string DescribePurchases()
    {
        var (tanks, silos) = ($"{Stress(Level)} tank", $"{Stress(2 * Level)} silo");
        return (Data.TankAutomationOn[id], Data.siloAutomationOn[id]) switch
        {
            (true, true) => $"{Room(",")}{tanks}, and {silos} upgrades",
            (true, false) => $"{Room(" and")}{tanks} upgrades",
            (false, true) => $"{Room(" and")}{silos} upgrades",
            _ => "nothing",
        };

        string Room(string joint) => id == 0 ? "" : $"{Stress($"Expansion #{id}")}{joint} ";
    }
}
