/*
 * Keeps the panel in step with the saved data and the manager. While it is enabled, it redraws
 * everything once a second, and it also does so on opening and after each change made through
 * Apply. Values flow one way during a redraw: controls are set without notifying, so that showing
 * a state does not count as the player choosing it.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The zone and business automations, their switches, and the share of cash that they may spend.</summary>
public sealed partial class AutomationPanel : Panel
{
    private readonly AutomationManager manager;

    public void UpdateAll()
    {
        UpdateBudget();
        UpdateTankAndSiloToggleStates();
        totalLevels.Text = $"{data.zoneAutomationLevel.Sum()}";
        developerTools.Shown = controller.inEditor || controller.isGodModeEnabled;

        foreach (var unit in units)
            unit.UpdateAll();
        foreach (var unit in businessUnits)
            unit.UpdateAll();
    }

    /// <summary>Makes a change, then shows what came of it.</summary>
    public void Apply(Action change)
    {
        change();
        UpdateAll();
    }

    protected override void OnEnabled()
    {
        // Paired with the removal in OnDisabled, so a closed panel does no work each second.
        EventListener.SecondEvent += OnSecond;
        UpdateAll();
    }

    protected override void OnDisabled() => EventListener.SecondEvent -= OnSecond;

    private void OnSecond(int seconds) => UpdateAll();

    private void UpdateBudget()
    {
        // A notifying set would run the slider's handler, which calls Apply and so comes back to
        // this method.
        spendSlider.SetValueWithoutNotify((float)data.maxAutomationSpendPercentage);
        shareText.Text = $"{UnitManager.ConvertPercentage(data.maxAutomationSpendPercentage, 0)} of cash";
        budgetText.Text = $"${manager.GetMaxAutomationSpend().AsWhole()}";
        countdownText.Text = UnitManager.ConvertTimer(
            controller.masterClock.GetTimeUntilNextThirtySeconds(),
            seconds: true
        );
    }

    private void UpdateTankAndSiloToggleStates()
    {
        // A master switch shows on as soon as one zone is on: with states off, on, off it reads
        // on.
        tankMaster.SetIsOnWithoutNotify(data.TankAutomationOn.Contains(true));
        siloMaster.SetIsOnWithoutNotify(data.siloAutomationOn.Contains(true));
        tenPurchaseSwitch.SetIsOnWithoutNotify(data.automationTenPurchaseOnlyOn);
        priority.Selected = manager.BusinessFirst ? 1 : 0;

        foreach (var (type, toggle) in businessSwitches.Index())
            toggle.SetIsOnWithoutNotify(manager.IsBusinessAutomationOn(type));
    }

    private void ChoosePriority(int tab)
    {
        // The manager's method takes no target, so it is called only when the chosen tab differs
        // from the current priority.
        if (manager.BusinessFirst != (tab == 1))
            manager.OnButton_ChangeAutomationPriority();
    }

    private void ShowTab(int tab)
    {
        foreach (var (index, page) in pages.Index())
            page.Shown = index == tab;
        Scroll.Offset = 0;
    }
}
