namespace Kilnmere.Game.Progression;

/// <summary>Buys tanks, silos, rooms and business upgrades for the player every half minute, within a share of the cash.</summary>
public sealed partial class AutomationManager : Manager
{
    public readonly AutomationPanel panel;
    public readonly AutomationAlert alerts;

    private readonly AutomationTopBarTimer topBarTimer;

    public AutomationManager(Controller controller)
        : base(controller)
    {
        panel = new(this);
        topBarTimer = controller.stage.Resources.Add(new AutomationTopBarTimer(controller));

        // Just over the map, so that a report never covers a panel.
        alerts = controller.stage.Add(new AutomationAlert());
        alerts.Index = controller.stage.Map.Index + 1;
    }

    public void PostDataLoadSetup()
    {
        ClampLevels();
        topBarTimer.Shown = IsAutomationUnlocked();

        // The developer tools run this step a second time.
        ResetListeners();
        EventListener.HalfMinuteEvent += RunAutomation;
    }

    public void ClearAllPopups() => alerts.HideAlertImmediate();

    public bool IsAutomationUnlocked() => data.HasEverOwned(Talents.Expansion14);

    public int GetMaxAutomationLevel(int id, bool isBusinessAutomation) =>
        isBusinessAutomation ? AutomationCosts.MaxTierLevel : AutomationCosts.MaxZoneLevel(id);

    /// <summary>Zones open in order: only the first one that is not unlocked is on offer.</summary>
    public Status.Type GetZoneStatus(int zone) =>
        data.zoneAutomationLevel[zone] > 0 ? Status.Type.Unlocked
        : zone == 0 || data.zoneAutomationLevel[zone - 1] > 0 ? Status.Type.Selection
        : Status.Type.Locked;

    public double GetUpgradeCost(int zone) => AutomationCosts.ZoneUpgrade(zone, data.zoneAutomationLevel[zone]);

    public double GetBusinessAutomationUpgradeCost(int tier) =>
        AutomationCosts.TierUpgrade(tier, data.businessAutomationLevel[tier]);

    /// <summary>A zone is earned by brewing, and costs nothing.</summary>
    public void UnlockZone(int zone)
    {
        data.zoneAutomationLevel[zone] = 1;
        ReceiveTankAutomationToggle(zone, turnOnOverride: true);
        ReceiveSiloAutomationToggle(zone, turnOnOverride: true);
    }

    public void ReceiveAutomationUpgrade(int zone)
    {
        if (controller.SpendCash(GetUpgradeCost(zone)))
            data.zoneAutomationLevel[zone]++;
    }

    public void UpgradeTier(int tier)
    {
        if (controller.SpendCash(GetBusinessAutomationUpgradeCost(tier)))
            data.businessAutomationLevel[tier]++;
    }

    /// <summary>For developers: takes every level away without a refund.</summary>
    public void OnButton_ResetAutomationLevels()
    {
        Array.Clear(data.zoneAutomationLevel);
        Array.Clear(data.businessAutomationLevel);
    }

    private void ClampLevels()
    {
        for (var zone = 0; zone < AutomationCosts.ZoneCount; zone++)
            data.zoneAutomationLevel[zone] = Math.Min(
                data.zoneAutomationLevel[zone],
                AutomationCosts.MaxZoneLevel(zone)
            );
        for (var tier = 0; tier < AutomationCosts.TierCount; tier++)
            data.businessAutomationLevel[tier] = Math.Min(
                data.businessAutomationLevel[tier],
                AutomationCosts.MaxTierLevel
            );
    }

    private void ResetListeners()
    {
        EventListener.HalfMinuteEvent -= RunAutomation;
    }
}
