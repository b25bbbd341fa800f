namespace Kilnmere.Game.Sales;

/// <summary>The controls of the taproom's two automations: the robot bartender and automatic demand.</summary>
public sealed partial class RobotBartender : Column
{
    private const float StepSeconds = 0.025f;
    private const float SecondsToTopSpeed = 5;
    private const float SmallestStep = 0.05f;
    private const float SlowestShare = 0.05f;
    private const float FastestShare = 0.5f;

    private readonly BeerManager manager;
    private Routine hold = Routine.Finished;

    public enum Priority
    {
        Supply,
        Price,
        Demand,
    }

    private Data Data => manager.controller.data;

    private bool HighClass => Data.Owns(Talents.HighClassBartenders);

    protected override void OnEnabled() => UpdateUI();

    private void UpdateUI()
    {
        robotSwitch.SetIsOnWithoutNotify(Data.robotBartenderActive);
        robotBartenderIcon.Sprite = HighClass ? TalentIcons.Get(Talents.HighClassBartenders) : Art.Get("sales/robot");
        foreach (var (priority, button) in priorityButtons)
        {
            var available = HighClass || priority == Priority.Supply;
            button.Label.Text = available ? $"Max\r\n{priority}" : "Locked";
            button.Interactable = available;
            button.Style = IsChosen(priority) ? Theme.Reward : Theme.Neutral;
        }

        autoDemandSwitch.SetIsOnWithoutNotify(Data.autoDemandActive);
        autoDemandSwitch.Shown = unlockedAutoDemand.Shown = Data.Owns(Talents.AutoDemand);
        lockedAutoDemand.Shown = !unlockedAutoDemand.Shown;
        targetDemandText.Text = Data.targetTaproomAutoDemand.AsDecimal() + "x";
    }

    private bool IsChosen(Priority priority) =>
        priority switch
        {
            Priority.Supply => Data.robotBartenderSupplyPriority,
            Priority.Price => Data.robotBartenderMaxPricePriority,
            _ => Data.robotBartenderMaxDemandPriority,
        };

    private void OnToggle_UpdateRobotBartender(bool on)
    {
        Data.robotBartenderActive = on;
        if (!on)
            return;

        // The rankings are not kept up while the robot is off.
        manager.tapRoom.UpdateAllRobotBartenderBeerLists();
        manager.tapRoom.ReceiveRobotBartenderOn();
    }

    private void OnToggle_UpdateAutoDemand(bool on)
    {
        Data.autoDemandActive = on;
        manager.tapRoom.UpdateAutoDemand();
    }

    private void OnButton_SelectRobotBartender(Priority priority)
    {
        if (!HighClass || IsChosen(priority))
            return;

        manager.SwitchRobotBartender(priority);
        UpdateUI();
        manager.tapRoom.ReceiveRobotBartenderOn();
    }

    private void OnPointerDown_ChangeAutoDemand(bool increase)
    {
        Data.autoDemandActive = true;
        hold.Stop();
        hold = StartRoutine(HoldTarget(increase));
    }

    private void OnPointerUp_StopAutoDemand() => hold.Stop();

    private IEnumerable<Wait> HoldTarget(bool increase)
    {
        for (var held = Time.Delta; ; held += Time.Delta)
        {
            var progress = Math.Min(held / SecondsToTopSpeed, 1);
            var target = Data.targetTaproomAutoDemand;
            var step = Math.Max(target * float.Lerp(SlowestShare, FastestShare, progress * progress), SmallestStep);
            Data.targetTaproomAutoDemand = Math.Clamp(
                target + (increase ? step : -step),
                SmallestStep,
                Taproom.Ceiling
            );
            manager.tapRoom.UpdateAutoDemand();
            UpdateUI();
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
