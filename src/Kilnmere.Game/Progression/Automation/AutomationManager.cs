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

    public bool BusinessFirst
    {
        get => data.automationPriority == 1;
        set => data.automationPriority = value ? 1 : 0;
    }

    public void PostDataLoadSetup()
    {
        ClampLevels();
        topBarTimer.Shown = IsAutomationUnlocked();

        // The developer tools run this step a second time.
        ResetListeners();
        EventListener.HalfMinuteEvent += RunAutomation;
        EventListener.SceneEvent += ResetListeners;
    }

    public void ClearAllPopups() => alerts.HideAlertImmediate();

    public bool IsAutomationUnlocked() => data.HasEverOwned(Talents.Expansion14);

    /// <param name="type">0 for marketing, 1 for merchandise, 2 for sales.</param>
    public bool IsBusinessAutomationOn(int type) => data.businessAutomationsOn[type] == 1;

    public void SetBusinessAutomation(int type, bool on) => data.businessAutomationsOn[type] = on ? 1 : 0;

    public void SetAllAutomationBoolsActive() => Array.Fill(data.businessAutomationsOn, 1);

    /// <summary>The share moves in tenths.</summary>
    public void UpdateMaxAutomationSpendPercentage(float value) =>
        data.maxAutomationSpendPercentage = Math.Round(value * 10) / 10;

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
        data.TankAutomationOn[zone] = data.siloAutomationOn[zone] = true;
    }

    public void UpgradeZone(int zone)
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
    public void ResetAutomationLevels()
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
        EventListener.SceneEvent -= ResetListeners;
    }
}
