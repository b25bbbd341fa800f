namespace Kilnmere.Game.Progression;

/// <summary>Buys an automation's next level for cash, and wears a star once there is none.</summary>
public sealed class AutomationUpgradeButton : Button
{
    private readonly Controller controller;

    public AutomationUpgradeButton(AutomationManager manager, Action buy)
        : base("Upgrade", () => manager.panel.Apply(buy))
    {
        controller = manager.controller;
        Style = Theme.Primary;
        Size = new(132, 52);
    }

    public void UpdateOffer(double cost, bool maxed, string verb = "Upgrade")
    {
        Text = maxed ? "Max" : verb;
        Detail = maxed ? "" : $"${cost.AsWhole()}";
        Icon = maxed ? Icons.Star : null;
        Interactable = !maxed && controller.CheckCash(cost);
    }
}
