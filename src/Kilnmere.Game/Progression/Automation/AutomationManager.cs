namespace Kilnmere.Game.Progression;

/// <summary>Buys tanks, silos, rooms and business upgrades for the player every half minute.</summary>
public sealed partial class AutomationManager(Controller controller) : Manager(controller)
{
    public double automationSpendThisTick;
    public double maxSpendAllowedThisTick;

    /// <summary>A purchase that would use the budget up exactly counts as outside it.</summary>
    public bool IsAutomationUpgradeOutsideOfBudget(double cost) =>
        maxSpendAllowedThisTick <= automationSpendThisTick + cost;

    public void SetAllAutomationBoolsActive() => Array.Fill(data.businessAutomationsOn, 1);

    public void RunAutomation(int halfMinutes) { }

    public void ClearAllPopups() { }
}
