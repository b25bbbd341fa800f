/*
 * Changes the automation settings directly in the save data. The cycle reads the same fields as it
 * goes and keeps no copy of the switches, so a change needs no further call to take effect.
 */
namespace Kilnmere.Game.Progression;

// The switches that decide what a cycle may buy, and in which order.
public sealed partial class AutomationManager
{
    /// <summary>
    /// Any value but 1 puts the zones first.
    /// </summary>
    public bool BusinessFirst => data.automationPriority == 1;

    /// <param name="type">0 for marketing, 1 for merchandise, 2 for sales.</param>
    public bool IsBusinessAutomationOn(int type) => data.businessAutomationsOn[type] == 1;

    public void SetAllAutomationBoolsActive() => Array.Fill(data.businessAutomationsOn, 1);

    /// <summary>
    /// Without the override the switch flips; with it the switch ends on whatever it was before,
    /// which UnlockZone relies on.
    /// </summary>
    public void ReceiveTankAutomationToggle(int zone, bool turnOnOverride = false) =>
        data.TankAutomationOn[zone] = turnOnOverride || !data.TankAutomationOn[zone];

    public void ReceiveSiloAutomationToggle(int zone, bool turnOnOverride = false) =>
        data.siloAutomationOn[zone] = turnOnOverride || !data.siloAutomationOn[zone];

    /// <summary>
    /// Overwrites the switch of every room, so a mixed choice is lost.
    /// </summary>
    public void OnToggle_ToggleTankAutomation(bool turnOn) => Array.Fill(data.TankAutomationOn, turnOn);

    public void OnToggle_ToggleSiloAutomation(bool turnOn) => Array.Fill(data.siloAutomationOn, turnOn);

    /// <summary>
    /// These switches are numbers, not booleans, and only 1 counts as on.
    /// </summary>
    public void OnToggle_ToggleBusinessAutomation(int type) =>
        data.businessAutomationsOn[type] = IsBusinessAutomationOn(type) ? 0 : 1;

    public void OnToggle_Toggle10XState() => data.automationTenPurchaseOnlyOn = !data.automationTenPurchaseOnlyOn;

    public void OnButton_ChangeAutomationPriority() => data.automationPriority = BusinessFirst ? 0 : 1;

    /// <summary>The share moves in tenths.</summary>
    public void UpdateMaxAutomationSpendPercentage(float value) =>
        data.maxAutomationSpendPercentage = Math.Round(value * 10) / 10;
}
